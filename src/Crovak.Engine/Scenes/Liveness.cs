using System.Diagnostics.CodeAnalysis;

namespace Crovak.Engine.Scenes;

/// <summary>One test for "is set and has not been destroyed".</summary>
public static class Liveness
{
    public static bool Exists([NotNullWhen(true)] this SceneObject? target) => target is { IsAlive: true };

    public static bool Exists([NotNullWhen(true)] this Component? target) => target is { IsAlive: true };
}
