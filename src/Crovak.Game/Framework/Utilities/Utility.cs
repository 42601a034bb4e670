namespace NorvGame;

/// <summary>Small operations that belong to no one service.</summary>
public static class Utility
{
    /// <summary>The tint of a disabled control.</summary>
    public static readonly Color DarkColor = new(0.4f, 0.4f, 0.4f);

    /// <summary>The screen's width over its height when the framework started.</summary>
    public static float DeviceAspect
    {
        get => Run.Current.Singles.GetOrCreate<Device>().Aspect;
        set => Run.Current.Singles.GetOrCreate<Device>().Aspect = value;
    }

    private static string StoreLink =>
        NorvGameData.Instance.deploymentConfig.storeAddress + Run.Current.Config.ApplicationId;

    /// <summary>The first object of that name, depth first, beginning with the root itself.</summary>
    public static SceneObject? FindChildByName(SceneObject root, string name) =>
        root.Tree().Find(node => node.Name == name);

    /// <summary>Like <see cref="FindChildByName"/>, but a miss is logged.</summary>
    public static SceneObject? FindChild(SceneObject root, string name)
    {
        var found = FindChildByName(root, name);
        if (found is null)
        {
            Debugx.LogError($"Cannot find the object {name}");
        }

        return found;
    }

    /// <summary>The component of the first object of that name; a miss of either is logged.</summary>
    public static T? FindChild<T>(SceneObject root, string name) where T : Component
    {
        var found = FindChild(root, name);
        var component = found?.Find<T>();
        if (found is not null && component is null)
        {
            Debugx.LogError($"Cannot get the component {typeof(T).Name} of {name}");
        }

        return component;
    }

    public static T? FindOrAddComp<T>(SceneObject root, string name) where T : Component, new() =>
        FindChild(root, name)?.GetOrAdd<T>();

    public static void ShuffleList<T>(IList<T> list)
    {
        for (int last = list.Count - 1; last >= 0; last--)
        {
            int drawn = Run.Current.Random.Below(0, last + 1);
            (list[last], list[drawn]) = (list[drawn], list[last]);
        }
    }

    /// <summary>Darkens a control and stops its button, or makes it white and starts it again.</summary>
    public static void SetUIEnable(SceneObject control, bool enable)
    {
        var pictures = control.FindAllInChildren<Drawable>();
        foreach (var picture in pictures.Where(picture => picture is SpriteView or UiGraphic))
        {
            picture.Color = enable ? Color.White : picture.Color * DarkColor;
        }

        control.FindInChildren<UiButton>()?.Enabled = enable;
    }

    /// <summary>Opens the game's page in the store.</summary>
    public static void RateUs() => Run.Current.Host.OpenUrl(StoreLink);

    /// <summary>Puts the game's store link on the clipboard.</summary>
    public static void Share() => Run.Current.Host.CopyToClipboard(StoreLink);

    public static void SendEmail(string address)
    {
        string subject = MyEscapeURL("To:" + Run.Current.Config.ProductName);
        Run.Current.Host.OpenUrl($"mailto:{address}?subject={subject}&body={MyEscapeURL("To the developer team!")}");
    }

    /// <summary>Escapes a text for a URL, with "%20" for a blank: mail programs do not read "+" as one.</summary>
    public static string MyEscapeURL(string text) => Uri.EscapeDataString(text);

    /// <summary>Hours, minutes and seconds, as in 01:01:01.</summary>
    public static string GetFormatTime(int seconds)
    {
        var span = TimeSpan.FromSeconds(Math.Max(seconds, 0));
        return FormattableString.Invariant($"{(int)span.TotalHours:00}:{span.Minutes:00}:{span.Seconds:00}");
    }

    /// <summary>Whether the reference is set, but to an object that has been destroyed.</summary>
    public static bool IsDestroyed(SceneObject? target) => target is { IsAlive: false };

    /// <summary>Puts an object and all under it on a physics layer.</summary>
    public static void SetLayerId(SceneObject root, int layer) => root.Tree().ForEach(node => node.Layer = layer);

    public static float GetScreenWidthInWorld() => 2 * Run.Current.Viewport.HalfWidth;

    /// <summary>The world x of the screen's left and right edges.</summary>
    public static Vector2 GetScreenWidthLimit() =>
        new Vector2(Run.Current.Viewport.Center.X) + (new Vector2(-1, 1) * GetScreenWidthInWorld() / 2);

    /// <summary>A version such as "1.2.3" as one number, 10203.</summary>
    public static int VersionNameToVersionCode(string versionName) =>
        versionName.Split('.')[..3].Aggregate(0, (code, part) => (code * 100) + TableUtil.ParseInt(part));

    /// <summary>The step on a grid towards a side.</summary>
    public static int2 SideOffset(Side side) => side switch
    {
        Side.Top => new(0, 1),
        Side.Bottom => new(0, -1),
        Side.Right => new(1, 0),
        Side.Left => new(-1, 0),
        Side.TopRight => new(1, 1),
        Side.TopLeft => new(-1, 1),
        Side.BottomRight => new(1, -1),
        Side.BottomLeft => new(-1, -1),
        _ => new(0, 0),
    };

    private sealed class Device
    {
        public float Aspect { get; set; }
    }
}
