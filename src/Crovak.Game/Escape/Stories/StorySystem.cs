/// <summary>Remembers the stories still to be told, and keeps an overlay ready for each, in every scene.</summary>
public sealed class StorySystem : Component
{
    public const string storyPrefabPath = "Prefab/StoryScript/";

    private const string HeaderKey = "StoryHeader";

    /// <summary>Every story that the game knows.</summary>
    public List<Template> Stories = [];

    /// <summary>The pending stories. The scene's value holds until a list has been stored.</summary>
    public List<Template> StoryHeader = [];

    public static StorySystem Instance => Run.Current.Singles.Get<StorySystem>();

    public Story? PlayingStory { get; set; }

    public void LoadStoryHeader()
    {
        string[] names = StoredPrefsX.GetStringArray(HeaderKey);
        StoryHeader = Stories.FindAll(story => names.Contains(story.Name));
    }

    public void SaveStoryHeader() =>
        StoredPrefsX.SetStringArray(HeaderKey, [.. StoryHeader.Where(Stories.Contains).Select(story => story.Name)]);

    /// <summary>Makes the overlay of each pending story that has none yet.</summary>
    public void ReDetect()
    {
        StoryHeader = StoryHeader.RemoveRepeatObj();
        foreach (string name in Stories.Where(StoryHeader.Contains).Select(story => story.Name))
        {
            if (Owner.FindChild(name) is null && Run.Content.Find<Template>(storyPrefabPath + name) is { } template)
            {
                var overlay = Run.Scenes.Spawn(template, Owner);
                overlay.Name = name;
                overlay.Get<Story>().StartDetect();
            }
        }
    }

    /// <summary>Lets the next run tell all the stories again.</summary>
    public void ClearSaveData()
    {
        Run.Settings.Remove(HeaderKey);
        Array.ForEach(Owner.FindAllInChildren<Story>(), story => story.HasPlayedCount = 0);
    }

    protected override void OnWake() => Run.Singles.Set(this);

    protected override void OnStart()
    {
        // An empty stored list reads as one empty name, which is what keeps told stories from coming back.
        if (StoredPrefsX.GetStringArray(HeaderKey).Length > 0)
        {
            LoadStoryHeader();
        }

        Owner.OutlivesScene = true;
        StartRoutine(AwaitBoot);
    }

    private IEnumerator<Wait> AwaitBoot()
    {
        while (Run.Singles.Find<NorvGameFramework>() is null)
        {
            yield return Wait.NextFrame;
        }

        NorvGameFramework.Instance.loadEvent += result =>
        {
            if (result == LoadEvenetType.SUCCESS)
            {
                ReDetect();
            }
        };
    }
}
