namespace NorvGame;

/// <summary>The game-wide event bus. It accepts only the names that the settings asset lists.</summary>
/// <remarks>A post calls the handlers that were attached when it began, in the order they were attached.</remarks>
public sealed class NorvEventManager
{
    private readonly Dictionary<string, EventHandler?> norvEventDictionary = [];
    private readonly HashSet<string> eventKeyHashSet = [.. NorvGameData.Instance.eventKeyList];

    public static NorvEventManager Instance => Singleton<NorvEventManager>.Instance;

    public void AddListener(string eventName, EventHandler callback)
    {
        if (Accepts(eventName))
        {
            norvEventDictionary[eventName] = norvEventDictionary.GetValueOrDefault(eventName) + callback;
        }
    }

    /// <summary>Detaches the last occurrence of a handler.</summary>
    public void RemoveListener(string eventName, EventHandler callback)
    {
        if (!Accepts(eventName))
        {
            return;
        }

        if (norvEventDictionary.TryGetValue(eventName, out var handlers))
        {
            norvEventDictionary[eventName] = handlers - callback;
        }
        else
        {
            Debugx.LogWarning("移除时间回调失败，字典中无此类型事件");
        }
    }

    public void RemoveAllListener(string eventName)
    {
        if (Accepts(eventName))
        {
            norvEventDictionary.Remove(eventName);
        }
    }

    /// <summary>Delivers at once. Without arguments, handlers get the shared empty ones.</summary>
    public void PostNotification(string eventName, object? sender, EventArgs? args = null)
    {
        if (!Accepts(eventName))
        {
            return;
        }

        if (norvEventDictionary.GetValueOrDefault(eventName) is { } handlers)
        {
            handlers(sender, args ?? EventArgs.Empty);
        }
        else
        {
            Debugx.LogWarning($"发送事件： {eventName} 通知失败，无监听者");
        }
    }

    /// <summary>Delivers after some game time, unless <paramref name="owner"/> is disabled or gone by then.</summary>
    public void PostNotificationDelay(
        string eventName, object? sender, EventArgs? args, Component owner, float delayTime)
    {
        owner.StartRoutine(PostLater());

        IEnumerator<Wait> PostLater()
        {
            if (delayTime > 0)
            {
                yield return Yielders.GetWaitForSeconds(delayTime);
            }

            if (owner.IsRunning)
            {
                PostNotification(eventName, sender, args);
            }
        }
    }

    private bool Accepts(string eventName)
    {
        bool accepted = eventKeyHashSet.Contains(eventName);
        if (!accepted)
        {
            Debugx.LogError("未配置此事件类型: " + eventName);
        }

        return accepted;
    }
}
