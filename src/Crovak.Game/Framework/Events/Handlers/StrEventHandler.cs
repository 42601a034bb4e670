namespace NorvGame;

/// <summary>Hears an event of the <see cref="StrEventManager"/> that carries a text.</summary>
public delegate void StrEventHandler(object? sender, string value);
