namespace Crovak.Engine.Timing;

internal enum WaitKind
{
    GameTime,
    RealTime,
    PhysicsStep,
    Condition,
    EndOfFrame,
}
