namespace CornerCup.Engine.Graphics;

/// <summary>One sprite in flight, in world space.</summary>
/// <param name="Age">From 0 at birth to 1 at death.</param>
/// <param name="Lifetime">In seconds.</param>
/// <param name="Whim">From −1 to 1; makes each particle sway and spin in its own way.</param>
public record struct Particle(Vector3 Position, Vector3 Velocity, float Age, float Lifetime, float Whim);
