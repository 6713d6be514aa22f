namespace CornerCup.Engine.Timing;

/// <summary>Time as the host has handed it in, frame by frame.</summary>
public sealed class GameTime
{
    public const float PhysicsStep = 0.02f;

    private float owedToPhysics;

    /// <summary>How fast game time runs; 0 pauses it.</summary>
    public float Scale { get; set; } = 1;

    public int Frame { get; private set; }

    /// <summary>Game seconds in this frame.</summary>
    public float Delta { get; private set; }

    public float UnscaledDelta { get; private set; }

    public double Now { get; private set; }

    public double UnscaledNow { get; private set; }

    /// <summary>How far this frame stands between the last physics step and the next, from 0 to 1.</summary>
    public float PhysicsBlend => owedToPhysics / PhysicsStep;

    internal void Advance(float seconds)
    {
        Frame++;
        UnscaledDelta = seconds;
        UnscaledNow += seconds;
        Delta = seconds * Scale;
        Now += Delta;
        owedToPhysics += Delta;
    }

    internal bool TakePhysicsStep()
    {
        if (owedToPhysics < PhysicsStep)
            return false;

        owedToPhysics -= PhysicsStep;
        return true;
    }
}
