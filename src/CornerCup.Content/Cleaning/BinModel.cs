/*
 * Models the bin in four separate pieces, so that CleaningSetup can show the can, liner and
 * rubbish as objects of their own and use the full bag for a pooled item. Profiles are pairs of
 * radius and height turned round the vertical axis. Radius, Height and Contents also size the
 * colliders there, so a change here moves the physics too.
 */
using CornerCup.Content.Materials;
using CornerCup.Engine.Modelling;
using static CornerCup.Engine.Modelling.Shapes;

namespace CornerCup.Content.Cleaning;

/// <summary>An open, ribbed steel can with a liner folded over its rim.</summary>
internal static class BinModel
{
    public const float Radius = 0.23f;
    public const float Height = 0.7f;

    /// <summary>How high the rubbish stands inside.</summary>
    public const float Contents = 0.48f;

    private const int Sides = 24;

    /// <summary>
    /// Must stay above Liner and FullBag: static fields are set in the order they are written, and
    /// both read it.
    /// </summary>
    private static readonly Material Plastic = Paints.Gloss(Rgba.Hex(0x3A3D3C));

    /// <summary>
    /// The profile climbs the outside, crosses the rim and comes down the inside to a floor at
    /// 0.46, just under the liner's. The ribs lean with the wall, which is about 0.194 wide at
    /// their foot and 0.214 at their top, so a new taper needs new rod ends.
    /// </summary>
    public static readonly Model Can = new ModelBuilder()
        .Add(Paints.Metal(Rgba.Hex(0xB9C0C2), 0.45f),
            Lathe(Sides, (0, 0), (0.2f, 0), (0.2f, 0.04f), (0.192f, 0.05f), (0.222f, Height), (0.214f, Height),
                (0.205f, Contents - 0.02f), (0, Contents - 0.02f)),
            Rod(new Vector3(0, 0.09f, 0.193f), new Vector3(0, 0.53f, 0.213f), 0.008f, 5).Around(18),
            Torus(0.216f, 0.008f, Sides, 5).At(0, 0.56f, 0))
        .Add(Paints.Brass, Torus(0.04f, 0.006f, 12, 5).Turned(roll: 90).At(0.228f, 0.5f, 0).AndMirrored())
        .Build();

    public static readonly Model Liner = new ModelBuilder()
        .Add(Plastic, Lathe(
            Sides, (0.226f, 0.62f), (0.232f, 0.67f), (0.226f, 0.708f), (0.21f, 0.704f), (0.198f, Contents), (0, Contents - 0.01f))
            .Deformed(point => point with { Y = point.Y + HemRipple(point) }))
        .Build();

    /// <summary>
    /// Each ball is moved outwards before it is turned, so the yaw carries it round the axis.
    /// </summary>
    public static readonly Model Rubbish = new ModelBuilder()
        .Add(Paints.Matte(Palette.Cream),
            Shape.Repeat(5, i => Litter.Crumpled(0.05f, i).At(0.05f + (0.02f * i), Contents + 0.03f, 0).Turned(yaw: i * 137)))
        .Add(Paints.Matte(Palette.Oak),
            Shape.Repeat(3, i => Litter.Crumpled(0.06f, i + 9).At(0.11f, Contents + 0.02f, 0).Turned(yaw: 80 + (i * 120))))
        .Build();

    /// <summary>
    /// The sine swells and shrinks the bag by up to 5 percent in five folds, which twist as they
    /// rise. The brass ring at 0.405 sits in the neck between 0.39 and 0.42.
    /// </summary>
    public static readonly Model FullBag = new ModelBuilder()
        .Add(Plastic, Lathe(14, (0, 0), (0.13f, 0.01f), (0.19f, 0.12f), (0.17f, 0.27f), (0.03f, 0.39f), (0.025f, 0.42f),
            (0.07f, 0.48f), (0, 0.45f))
            .Deformed(point => point * (1 + (0.05f * MathF.Sin((MathF.Atan2(point.X, point.Z) * 5) + (point.Y * 14))))))
        .Add(Paints.Satin(Palette.Brass), Torus(0.03f, 0.008f, 10, 5).At(0, 0.405f, 0))
        .Build();

    /// <summary>
    /// Moves only the hem, whose profile point is at 0.62; the next one, at 0.67, is outside the
    /// band. The hem waves between 0.604 and 0.636, seven times round.
    /// </summary>
    private static float HemRipple(Vector3 point) =>
        point.Y is > 0.6f and < 0.64f ? 0.016f * MathF.Sin(MathF.Atan2(point.X, point.Z) * 7) : 0;
}
