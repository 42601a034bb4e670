namespace NorvGame;

/// <summary>Hears an event of the <see cref="StrEventManager"/> that carries a vector in the plane.</summary>
public delegate void Vector2EventHandler(object? sender, Vector2 value);
