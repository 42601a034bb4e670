/*
 * Names what ends a Wait.
 */
namespace Crovak.Engine.Timing;

internal enum WaitKind
{
    /// <summary>
    /// Must stay zero: Wait.NextFrame is default, so it reads as zero game seconds.
    /// </summary>
    GameTime,
    PhysicsStep,
    Condition,
    EndOfFrame,
}
