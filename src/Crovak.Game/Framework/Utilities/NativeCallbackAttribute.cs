namespace NorvGame;

/// <summary>Marks an operation that native code calls back. It has no effect in the game.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class NativeCallbackAttribute : Attribute
{
    public NativeCallbackAttribute(Type delegateType) => ArgumentNullException.ThrowIfNull(delegateType);
}
