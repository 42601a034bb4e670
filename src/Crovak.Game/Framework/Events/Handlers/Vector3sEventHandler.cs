namespace NorvGame;

/// <summary>Hears an event of the <see cref="StrEventManager"/> that carries a list of vectors in space.</summary>
public delegate void Vector3sEventHandler(object? sender, Vector3[] values);
