/*
 * Tells Sequence what ends a wait, or that a nested script follows.
 */
namespace CornerCup.Engine.Timing;

internal enum WaitKind
{
    NextFrame,
    Seconds,
    RealSeconds,
    Condition,
    Script,
}
