namespace NorvGame;

/// <summary>Hears an event of the <see cref="StrEventManager"/> that carries two texts.</summary>
public delegate void Str2EventHandler(object? sender, string first, string second);
