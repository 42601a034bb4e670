namespace NorvGame;

/// <summary>Hears an event of the <see cref="StrEventManager"/> that carries a list of whole numbers.</summary>
public delegate void IntsEventHandler(object? sender, int[] values);
