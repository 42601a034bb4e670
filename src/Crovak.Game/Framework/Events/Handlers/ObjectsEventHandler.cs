namespace NorvGame;

/// <summary>Hears an event of the <see cref="StrEventManager"/> that carries a list of objects.</summary>
public delegate void ObjectsEventHandler(object? sender, object?[] values);
