namespace NorvGame;

/// <summary>Hears an event of the <see cref="StrEventManager"/> that carries a flag.</summary>
public delegate void BoolEventHandler(object? sender, bool value);
