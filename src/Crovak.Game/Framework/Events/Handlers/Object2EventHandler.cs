namespace NorvGame;

/// <summary>Hears an event of the <see cref="StrEventManager"/> that carries two objects.</summary>
public delegate void Object2EventHandler(object? sender, object? first, object? second);
