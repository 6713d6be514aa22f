/*
 * Builds the portafilter as one model, with the ground coffee kept apart as a mound that can be
 * placed in the basket separately. Handle puts the wooden grip and its brass fittings on one
 * tilted axis, so their profiles can be written as distances along it. Mound has to be declared
 * before Grounds, which is made from it.
 */
using CornerCup.Content.Materials;
using CornerCup.Engine.Modelling;
using static CornerCup.Engine.Modelling.Shapes;

namespace CornerCup.Content.Items;

/// <summary>The basket stands over the pivot on its twin spouts, with the handle towards the user.</summary>
public static class PortafilterModel
{
    /// <summary>
    /// The chrome body and the steel basket both end at radius 0.033 on this height, which closes
    /// the rim between them.
    /// </summary>
    public const float RimHeight = 0.052f;

    public static readonly Model Body = new ModelBuilder()
        .Add(Paints.Chrome, Lathe(20, (0, 0.016f), (0.026f, 0.018f), (0.035f, 0.028f), (0.036f, 0.048f), (0.039f, 0.05f),
            (0.037f, RimHeight), (0.033f, RimHeight)))
        .Add(Paints.Steel, Lathe(20, (0.033f, RimHeight), (0.031f, 0.03f), (0, 0.03f)),
            Box(0.012f, 0.006f, 0.018f).At(0.04f, 0.044f, 0).AndMirrored())
        .Add(Paints.Chrome, Tube(Curves.Path((-0.013f, 0.002f, 0), (-0.01f, 0.015f, 0), (0.01f, 0.015f, 0),
            (0.013f, 0.002f, 0)).Filleted(0.006f), 0.0045f, 6))
        .Add(Paints.Chrome, Rod(new(0, 0.038f, -0.034f), new(0, 0.036f, -0.066f), 0.007f))
        .Add(Paints.Gloss(Rgba.Hex(0x8A5230)),
            Handle((0, 0), (0.01f, 0), (0.0105f, 0.02f), (0.0145f, 0.07f), (0.0145f, 0.095f), (0.012f, 0.102f)))
        .Add(Paints.Brass, Handle((0.0112f, -0.003f), (0.0112f, 0.006f)),
            Handle((0.0125f, 0.101f), (0.009f, 0.107f), (0, 0.108f)))
        .Build();

    /// <summary>Its edge lies at height 0.</summary>
    public static readonly Shape Mound = Lathe(16, (0.0325f, 0), (0.022f, 0.004f), (0.01f, 0.008f), (0, 0.009f))
        .Painted(point => Rgba.Lerp(Rgba.Hex(0x3E2314), Rgba.Hex(0x6B4024),
            Noise.Hash((int)(point.X * 900), (int)(point.Z * 900))));

    /// <summary>
    /// White lets the speckled browns painted into the mound show unchanged.
    /// </summary>
    public static readonly Model Grounds = Mound.In(Paints.Matte(Rgba.White));

    /// <summary>
    /// Turning by 95 degrees instead of 90 tips the handle slightly off level, and the offset
    /// starts it near the end of the chrome rod.
    /// </summary>
    private static Shape Handle(params (float Radius, float Along)[] profile) =>
        Lathe(12, profile).Turned(pitch: -95).At(0, 0.036f, -0.064f);
}
