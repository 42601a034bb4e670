namespace NorvGame;

/// <summary>Hears an event of the <see cref="StrEventManager"/> that carries a whole number.</summary>
public delegate void IntEventHandler(object? sender, int value);
