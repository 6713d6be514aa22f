namespace CornerCup.Engine.Scenes;

/// <summary>A component that works before each fixed physics step.</summary>
public interface IPhysicsStep
{
    void PhysicsStep();
}
