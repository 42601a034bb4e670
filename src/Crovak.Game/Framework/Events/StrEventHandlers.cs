/*
 * Declares the delegate types that StrEventManager uses as half of its dictionary key, beside the
 * event name, so a handler's type decides which PostNotification overload reaches it. A new kind
 * also needs an entry in that class's Kinds and an overload that posts it.
 */
namespace NorvGame;

// The fifteen kinds of handler that StrEventManager tells apart.
public delegate void StrEventHandler(object? sender, string value);
public delegate void Str2EventHandler(object? sender, string first, string second);
/// <summary>
/// Handlers receive the poster's own array, so a change made by one is seen by the next.
/// </summary>
public delegate void StrsEventHandler(object? sender, string[] values);
public delegate void IntEventHandler(object? sender, int value);
public delegate void IntsEventHandler(object? sender, int[] values);
public delegate void Vector2EventHandler(object? sender, Vector2 value);
public delegate void Vector2sEventHandler(object? sender, Vector2[] values);
public delegate void Vector3EventHandler(object? sender, Vector3 value);
public delegate void Vector3sEventHandler(object? sender, Vector3[] values);
public delegate void BoolEventHandler(object? sender, bool value);
public delegate void FloatEventHandler(object? sender, float value);
public delegate void FloatsEventHandler(object? sender, float[] values);
public delegate void ObjectEventHandler(object? sender, object? value);
public delegate void Object2EventHandler(object? sender, object? first, object? second);
public delegate void ObjectsEventHandler(object? sender, object?[] values);
