namespace NorvGame;

/// <summary>Hears an event of the <see cref="StrEventManager"/> that carries a number.</summary>
public delegate void FloatEventHandler(object? sender, float value);
