using CornerCup.Engine.Modelling;

namespace CornerCup.Engine.Graphics;

/// <summary>A shape in world space. Each is baked, and falls back to the light probes when changed, by itself.</summary>
public sealed record SceneryPiece(Material Material, Shape Shape, SceneryGroup Group);
