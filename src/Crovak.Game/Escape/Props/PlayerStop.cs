/// <summary>Halts the running hero, until he jumps.</summary>
public sealed class PlayerStop : Component, IContactListener
{
    /// <summary>Played when he runs into it.</summary>
    public TweenPlayer? jolt;

    /// <inheritdoc cref="jolt"/>
    public string tone = "";

    public void OnContact(Shape other)
    {
        CrovakGameData.Instance.Hero.speed = 0;
        jolt?.Restart();
        AudioManager.Instance.PlayTone(tone);
    }
}
