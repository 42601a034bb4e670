/// <summary>Marks a place where a story could begin. It sets nothing off: the stories find their own moment.</summary>
public sealed class StoryTrigger : Component
{
    public bool trigger = true;
    public bool detectEveryFrame;

    /// <summary>The seconds between two looks.</summary>
    public float detectPrecision = 0.2f;

    public float Radius = 1;

    public IEnumerator<Wait> Detect()
    {
        while (Enabled)
        {
            yield return Yielders.GetWaitForSeconds(detectPrecision);
        }
    }
}
