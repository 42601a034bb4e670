namespace NorvGame;

/// <summary>Hears an event of the <see cref="StrEventManager"/> that carries a list of texts.</summary>
public delegate void StrsEventHandler(object? sender, string[] values);
