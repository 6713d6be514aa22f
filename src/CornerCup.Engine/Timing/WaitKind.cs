namespace CornerCup.Engine.Timing;

internal enum WaitKind
{
    NextFrame,
    PhysicsStep,
    Seconds,
    RealSeconds,
    Condition,
    Script,
}
