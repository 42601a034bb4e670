namespace NorvGame;

/// <summary>Hears an event of the <see cref="StrEventManager"/> that carries a vector in space.</summary>
public delegate void Vector3EventHandler(object? sender, Vector3 value);
