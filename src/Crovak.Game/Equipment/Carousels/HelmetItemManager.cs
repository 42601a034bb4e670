/// <summary>An item of the carousel of the helmet.</summary>
public sealed class HelmetItemManager : LockableItem;
