namespace NorvGame;

/// <summary>Hears an event of the <see cref="StrEventManager"/> that carries a list of numbers.</summary>
public delegate void FloatsEventHandler(object? sender, float[] values);
