/*
 * Keeps one multicast delegate for each pair of handler type and event name. AddListener and
 * RemoveListener go through Key, which refuses unknown delegate types, and then replace the stored
 * delegate. Each PostNotification overload looks up the one delegate type that fits its arguments
 * and calls it at once, so the compile-time types of the arguments pick the audience. Unlike
 * NorvEventManager, it neither checks the name nor logs when nobody listens.
 */
namespace NorvGame;

/// <summary>A second event bus, for any name, whose handlers take typed values.</summary>
/// <remarks>One name under two kinds of handler stands for two unrelated events.</remarks>
public sealed class StrEventManager
{
    /// <summary>
    /// Key checks against this list; a type added here also needs a PostNotification overload, or
    /// its handlers are stored and not called.
    /// </summary>
    private static readonly Type[] Kinds =
    [
        typeof(StrEventHandler), typeof(Str2EventHandler), typeof(StrsEventHandler),
        typeof(IntEventHandler), typeof(IntsEventHandler), typeof(BoolEventHandler),
        typeof(Vector2EventHandler), typeof(Vector2sEventHandler),
        typeof(Vector3EventHandler), typeof(Vector3sEventHandler),
        typeof(FloatEventHandler), typeof(FloatsEventHandler),
        typeof(ObjectEventHandler), typeof(Object2EventHandler), typeof(ObjectsEventHandler),
    ];

    /// <summary>
    /// A value is null once its last handler is removed, or when a removal names a pair that was
    /// not there; the entry itself stays.
    /// </summary>
    private readonly Dictionary<(Type Kind, string Name), Delegate?> _handlers = [];

    public static StrEventManager Instance => Singleton<StrEventManager>.Instance;

    /// <typeparam name="THandler">One of the fifteen kinds, such as <see cref="Str2EventHandler"/>.</typeparam>
    /// <exception cref="ArgumentException">It is of another type, which no post would ever reach.</exception>
    public void AddListener<THandler>(string eventName, THandler callback) where THandler : Delegate =>
        _handlers[Key<THandler>(eventName)] = Delegate.Combine(Handlers<THandler>(eventName), callback);

    /// <summary>Detaches the last occurrence of a handler.</summary>
    public void RemoveListener<THandler>(string eventName, THandler callback) where THandler : Delegate =>
        _handlers[Key<THandler>(eventName)] = Delegate.Remove(Handlers<THandler>(eventName), callback);

    /// <summary>
    /// Delegates are immutable, so a handler added or removed during a post counts from the next
    /// post on. An exception from one handler keeps the later ones from running.
    /// </summary>
    public void PostNotification(string eventName, object? sender, string value) =>
        Handlers<StrEventHandler>(eventName)?.Invoke(sender, value);

    public void PostNotification(string eventName, object? sender, string first, string second) =>
        Handlers<Str2EventHandler>(eventName)?.Invoke(sender, first, second);

    public void PostNotification(string eventName, object? sender, string[] values) =>
        Handlers<StrsEventHandler>(eventName)?.Invoke(sender, values);

    /// <summary>
    /// An argument typed int lands here, but the same number held in an object variable goes to the
    /// ObjectEventHandler listeners.
    /// </summary>
    public void PostNotification(string eventName, object? sender, int value) =>
        Handlers<IntEventHandler>(eventName)?.Invoke(sender, value);

    public void PostNotification(string eventName, object? sender, int[] values) =>
        Handlers<IntsEventHandler>(eventName)?.Invoke(sender, values);

    public void PostNotification(string eventName, object? sender, Vector2 value) =>
        Handlers<Vector2EventHandler>(eventName)?.Invoke(sender, value);

    public void PostNotification(string eventName, object? sender, Vector2[] values) =>
        Handlers<Vector2sEventHandler>(eventName)?.Invoke(sender, values);

    public void PostNotification(string eventName, object? sender, Vector3 value) =>
        Handlers<Vector3EventHandler>(eventName)?.Invoke(sender, value);

    public void PostNotification(string eventName, object? sender, Vector3[] values) =>
        Handlers<Vector3sEventHandler>(eventName)?.Invoke(sender, values);

    public void PostNotification(string eventName, object? sender, bool value) =>
        Handlers<BoolEventHandler>(eventName)?.Invoke(sender, value);

    public void PostNotification(string eventName, object? sender, float value) =>
        Handlers<FloatEventHandler>(eventName)?.Invoke(sender, value);

    public void PostNotification(string eventName, object? sender, float[] values) =>
        Handlers<FloatsEventHandler>(eventName)?.Invoke(sender, values);

    /// <summary>
    /// Takes single values that fit no closer overload, such as a double, which is boxed.
    /// </summary>
    public void PostNotification(string eventName, object? sender, object? value) =>
        Handlers<ObjectEventHandler>(eventName)?.Invoke(sender, value);

    /// <summary>
    /// Two strings prefer the Str2EventHandler overload; a mixed pair such as a string and an int
    /// comes here.
    /// </summary>
    public void PostNotification(string eventName, object? sender, object? first, object? second) =>
        Handlers<Object2EventHandler>(eventName)?.Invoke(sender, first, second);

    public void PostNotification(string eventName, object? sender, object?[] values) =>
        Handlers<ObjectsEventHandler>(eventName)?.Invoke(sender, values);

    /// <summary>
    /// Runs before the dictionary is touched, so a refused type changes nothing. A bare method
    /// group can make the compiler infer an Action type, which is refused here, so callers should
    /// name the handler type.
    /// </summary>
    private static (Type, string) Key<THandler>(string eventName) => Kinds.Contains(typeof(THandler))
        ? (typeof(THandler), eventName)
        : throw new ArgumentException($"{typeof(THandler).Name} is no kind of handler of this bus.");

    /// <summary>
    /// The cast holds because the key contains the delegate type, and combining or removing keeps
    /// that type.
    /// </summary>
    private THandler? Handlers<THandler>(string eventName) where THandler : Delegate =>
        (THandler?)_handlers.GetValueOrDefault((typeof(THandler), eventName));
}
