namespace NorvGame;

/// <summary>Hears an event of the <see cref="StrEventManager"/> that carries an object.</summary>
public delegate void ObjectEventHandler(object? sender, object? value);
