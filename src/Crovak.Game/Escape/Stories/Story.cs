/// <summary>Something told once over a stage. It waits under the <see cref="StorySystem"/> for its moment.</summary>
public class Story : Component
{
    private const float DetectSeconds = 0.3f;

    public int HasPlayedCount;
    public int PlayTimesLimit = 1;

    /// <summary>The stories that become pending when this one ends.</summary>
    public List<Template> NextStoryList = [];

    /// <summary>Starts looking out for the story's moment.</summary>
    public void StartDetect() => CallEvery(0, DetectSeconds, OnDetect, Overlap.Replace);

    /// <summary>Takes the stage, unless the story is used up or another one is playing.</summary>
    public virtual bool Play()
    {
        var storySystem = StorySystem.Instance;
        if (HasPlayedCount >= PlayTimesLimit || storySystem.PlayingStory is not null)
        {
            return false;
        }

        storySystem.PlayingStory = this;
        return true;
    }

    /// <summary>Hands over to the stories that follow, and removes itself.</summary>
    public virtual void End()
    {
        Run.Settings.SetInt(GetType().Name, ++HasPlayedCount);
        var storySystem = StorySystem.Instance;
        storySystem.PlayingStory = null;
        storySystem.StoryHeader =
            [.. storySystem.StoryHeader.Where(pending => pending.Name != Owner.Name).Union(NextStoryList)];
        Owner.Destroy();
        storySystem.SaveStoryHeader();
        storySystem.ReDetect();
    }

    /// <summary>The periodic look at whether the moment has come.</summary>
    protected virtual void OnDetect() { }
}
