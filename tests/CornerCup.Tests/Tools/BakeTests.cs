/*
 * Bakes the light of a small yard with a closed hut and checks the result, when a bake counts as
 * stale, and what a damaged or missing bake leads to. Yard builds the plan, Baked holds one draft
 * bake of it for the tests to share, and GroundAt reads a lightmap at a point on the ground. Tests
 * that need a file write the bake to a temporary path, which Dispose deletes.
 */
using CornerCup.Engine.Modelling;
using CornerCup.Tools.Baking;

namespace CornerCup.Tests.Tools;

public sealed class BakeTests : IDisposable
{
    private static readonly Material Paint = new(Rgba.White);
    private static readonly Lazy<SceneryBake> Baked = new(() => Baker.Bake(Yard(), BakeQuality.Draft));

    private readonly string path = Path.GetTempFileName();

    public void Dispose() => File.Delete(path);

    [Fact]
    public void TheSunLightsTheYardButNoLightLeaksIntoAClosedHut()
    {
        BakeFile.Write(path, Baked.Value);
        var bake = BakeFile.TryRead(path)!;

        // The sun stands at 45 degrees towards negative z, so the hut, about 2.25 high, shades the
        // ground behind it to roughly z = 3.5. Alpha is therefore 0 at z = 1.8 and 1 in the open.
        Assert.Equal(1, GroundAt(bake, bake.Day, 3, -3).A);
        Assert.Equal(0, GroundAt(bake, bake.Day, 0, 1.8f).A);
        Assert.True(GroundAt(bake, bake.Day, 0, 1.3f).G < GroundAt(bake, bake.Day, 3, -3).G,
            "The foot of a wall is darker than open ground.");
        Assert.True(GroundAt(bake, bake.Evening, 3, -3).G < GroundAt(bake, bake.Day, 3, -3).G);
        // The inner wall face is at 1, so the last point lies 0.02 from it, where light seeping
        // under the wall would show.
        Assert.All([0, 0.9f, 0.98f], z => Assert.Equal(Rgba.Clear, GroundAt(bake, bake.Day, 0, -z)));
        Assert.Equal(0, bake.Day.Probes.At(Vector3.UnitY).LightOn(Vector3.UnitY).Y, 0.01f);
        Assert.InRange(bake.Day.Probes.At(new Vector3(4, 1, -4)).LightOn(Vector3.UnitY).Y, 0.5f, 1.2f);
    }

    [Fact]
    public void OnlyARealChangeMakesABakeStaleAndOnlyForTheChangedPiece()
    {
        var (moved, relit) = (Yard(roofShift: 0.01f), Yard());
        relit.Lamps.Add(new Lamp(Vector3.UnitY, Rgba.White, 1));

        Assert.Null(Baked.Value.MismatchWith(Yard(roofShift: 0.00002f)));
        Assert.NotNull(Baked.Value.MismatchWith(moved));
        Assert.NotNull(Baked.Value.MismatchWith(relit));
        // Only the shifted roof has lost its layout; the ground and walls of the new plan are
        // still found.
        Assert.Single(moved.Pieces, piece => Baked.Value.LayoutOf(piece.Shape) is null);
    }

    [Fact]
    public void ADamagedOrMissingBakeLeavesThePlaceStanding()
    {
        BakeFile.Write(path, Baked.Value);
        var whole = File.ReadAllBytes(path);
        // Empty, cut in half, and one byte inverted; the slices need a file of more than 900
        // bytes.
        byte[][] damaged = [[], whole[..(whole.Length / 2)], [.. whole[..900], (byte)~whole[900], .. whole[901..]]];
        Assert.All(damaged, contents =>
        {
            File.WriteAllBytes(path, contents);
            Assert.Null(BakeFile.TryRead(path));
        });

        using var run = GameRun.Empty();
        var shown = new Scenery("never baked", plan => plan.Add(Paint, Shapes.Box(1, 1, 1))).Show(new SceneObject());
        Assert.Equal(Shapes.Box(1, 1, 1).ToMesh().TriangleCount, shown[SceneryGroup.Rest].Model.TriangleCount);
    }

    /// <summary>A hut without windows, standing on one piece of ground that runs under its walls.</summary>
    private static SceneryPlan Yard(float roofShift = 0)
    {
        var plan = new SceneryPlan
        {
            Interior = new Bounds(new(-1, 0, -1), new(1, 2, 1)),
            Surroundings = new Bounds(new(-4, 0, -4), new(4, 0, 4)),
            Day = Daylight.Morning with { TowardsSun = new(0, 1, -1), Fill = default, StreetFill = default },
        };
        // The ground has to be added first, since GroundAt takes Pieces[0].
        plan.Add(Paint, Shapes.Sheet(8, 8).Turned(pitch: 90));
        plan.Add(Paint, Shapes.Box(2.5f, 2.2f, 0.25f).At(0, 1, 1.125f).Around(4));
        plan.Add(Paint, Shapes.Box(2.5f, 0.25f, 2.5f).At(roofShift, 2.125f, 0));
        return plan;
    }

    private static Rgba GroundAt(SceneryBake bake, BakedSet set, float x, float z)
    {
        var ground = Yard().Pieces[0].Shape;
        var patch = bake.LayoutOf(ground)!.Patches.Single();
        var (a, b, c) = (Place(0), Place(1), Place(2));
        Matrix3x2.Invert(Frame(a, b, c), out var toTriangle);
        // The inverse frame turns a ground point into weights along two triangle edges, and the
        // second frame turns those into texture coordinates: halfway from a to b gives (0.5, 0),
        // the middle of that edge in the map. The mapping is affine, so three vertices serve the
        // whole flat patch.
        var uv = Vector2.Transform(new Vector2(x, z), toTriangle * Frame(patch.Uvs[0], patch.Uvs[1], patch.Uvs[2]));
        var map = set.Lightmap.Colour;
        return Rgba.Unpack(map.Pixels[((int)(uv.Y * map.Height) * map.Width) + (int)(uv.X * map.Width)]);

        Vector2 Place(int vertex) =>
            new(ground.Vertices[patch.Sources[vertex]].Position.X, ground.Vertices[patch.Sources[vertex]].Position.Z);

        static Matrix3x2 Frame(Vector2 a, Vector2 b, Vector2 c) => Matrix3x2.Create(b - a, c - a, a);
    }
}
