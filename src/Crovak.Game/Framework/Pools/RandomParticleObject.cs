namespace NorvGame;

/// <summary>Plays an effect again and again at random times and places within an area of its parent.</summary>
public sealed class RandomParticleObject
{
    /// <summary>How many countdowns run side by side.</summary>
    public int amount;
    public float minInterval, maxInterval;
    public Vector2 minPosition, maxPosition;
    public string effectType = "";
    public SceneObject? parent;

    private float[] currentTimeArray = [];

    private static RandomSource Chance => Run.Current.CosmeticRandom;

    public void Init() => currentTimeArray = [.. Enumerable.Range(0, amount).Select(_ => NextInterval())];

    /// <summary>Lets one frame pass.</summary>
    public void Step()
    {
        foreach (ref float remaining in currentTimeArray.AsSpan())
        {
            remaining -= Run.Current.Time.Delta;
            if (remaining <= 0)
            {
                remaining = NextInterval();
                var place = new Vector2(
                    Chance.Between(minPosition.X, maxPosition.X), Chance.Between(minPosition.Y, maxPosition.Y));
                ParticleManager.Instance.PlayEffect(effectType, parent?.ToWorld(place) ?? place, parent);
            }
        }
    }

    private float NextInterval() => Chance.Between(minInterval, maxInterval);
}
