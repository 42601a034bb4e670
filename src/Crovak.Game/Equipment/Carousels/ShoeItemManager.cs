/// <summary>An item of the carousel of the shoes.</summary>
public sealed class ShoeItemManager : LockableItem;
