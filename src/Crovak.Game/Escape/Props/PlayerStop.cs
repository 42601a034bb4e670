/// <summary>Halts the running hero, until he jumps.</summary>
public sealed class PlayerStop : Component, IContactListener
{
    /// <summary>What else the template has happen when he runs into it.</summary>
    [Authored] public Action? Bumped { get; set; }

    public void OnContact(Shape other)
    {
        CrovakGameData.Instance.Hero.speed = 0;
        Bumped?.Invoke();
    }
}
