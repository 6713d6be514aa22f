namespace CornerCup.Content.Items;

/// <summary>Something that is tipped to the left (−X) to pour.</summary>
/// <param name="Lip">Where the contents leave it.</param>
/// <param name="Tilt">How far it is tipped, in degrees.</param>
/// <param name="Colour">Of what comes out.</param>
public sealed record Pourer(Model Model, Vector3 Lip, float Tilt, Rgba Colour);
