namespace CornerCup.Engine.Graphics;

/// <summary>Where one piece of scenery lies in the lightmap.</summary>
public sealed record PieceLayout(Fingerprint Fingerprint, LightPatch[] Patches);
