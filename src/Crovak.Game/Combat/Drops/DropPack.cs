/// <summary>On an enemy: rolls at its birth what it carries, and drops that when it dies.</summary>
public sealed class DropPack : Component
{
    /// <summary>What it still carries in this life, if anything.</summary>
    public DropItem? DropItem { get; private set; }

    private Character character => field ??= Owner.Get<Character>();

    protected override void OnWake()
    {
        character.BornEvent += OnBorn;
        character.DeadEvent += OnDead;
    }

    private void OnBorn(object? sender) => DropItem = DropPackManager.GetDropPack(character);

    private void OnDead(object? sender)
    {
        if (DropItem is { } item)
        {
            // A death can be called off by healing, and the next one must not pay again.
            DropItem = null;
            DropPackManager.Instance.Drop(character, item, Owner.Position);
        }
    }
}
