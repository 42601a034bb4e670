namespace NorvGame;

/// <summary>A handler of one object's own events: it takes the sender and up to four typed arguments.</summary>
public delegate void EventHandlerEx(object? sender);

/// <inheritdoc cref="EventHandlerEx"/>
public delegate void EventHandlerEx<in T>(object? sender, T first);

/// <inheritdoc cref="EventHandlerEx"/>
public delegate void EventHandlerEx<in T1, in T2>(object? sender, T1 first, T2 second);

/// <inheritdoc cref="EventHandlerEx"/>
public delegate void EventHandlerEx<in T1, in T2, in T3>(object? sender, T1 first, T2 second, T3 third);

/// <inheritdoc cref="EventHandlerEx"/>
public delegate void EventHandlerEx<in T1, in T2, in T3, in T4>(
    object? sender, T1 first, T2 second, T3 third, T4 fourth);
