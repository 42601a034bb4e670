/// <summary>An item of the carousel of the cloth.</summary>
public sealed class ClothItemManager : LockableItem;
