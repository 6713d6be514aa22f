namespace CornerCup.Engine.Physics;

/// <summary>What a body ran into, and how fast it was going.</summary>
public readonly record struct Collision(Collider Other, float Speed);
