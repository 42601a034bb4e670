namespace NorvGame;

/// <summary>Hears an event of the <see cref="StrEventManager"/> that carries a list of vectors in the plane.</summary>
public delegate void Vector2sEventHandler(object? sender, Vector2[] values);
