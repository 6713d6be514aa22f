/*
 * Places a few flat, unlit shapes before a camera at the origin, renders them and judges the
 * result. Picture draws the world as it stands at the call, so a test changes something and takes
 * another. Some tests compare pixels; others read the renderer's count of draws or triangles from
 * the latest picture, which must therefore be taken first.
 */
using CornerCup.Desktop.Rendering;
using CornerCup.Engine.Modelling;
using CornerCup.Engine.Ui;
using SkiaSharp;

namespace CornerCup.Tests.Desktop;

/// <summary>Small scenes through the real renderer, judged by their pixels.</summary>
public sealed class RendererTests : IDisposable
{
    private const int Side = 96;

    private readonly Photographer photographer = new();
    private readonly GameRun run = GameRun.Empty();
    private readonly Camera camera;

    public RendererTests()
    {
        run.World.Display.Size = new Vector2(Side);
        // Outlives scenes because one test loads a scene again and again and needs the same eye
        // throughout. Smoothing starts switched off, so edges are jagged unless a test asks
        // otherwise.
        camera = new SceneObject { OutlivesScene = true }.Add(new Camera { AntiAliasing = AntiAliasing.None });
    }

    public void Dispose()
    {
        run.Dispose();
        photographer.Dispose();
    }

    [Theory]
    [InlineData(AntiAliasing.Fxaa)]
    [InlineData(AntiAliasing.Smaa)]
    [InlineData(AntiAliasing.Taa)]
    public void AntiAliasingBringsASlantedEdgeCloserToItsTrueShape(AntiAliasing mode)
    {
        Slab(Rgba.Black, 20, distance: 4);
        Slab(Rgba.White, 1.2f, distance: 2).Object.Euler = new Vector3(0, 0, 9);
        run.World.Display.Size = new Vector2(Side * 8);
        var fine = Picture();
        // Averages each block of 8 by 8 fine pixels into one true pixel. The fine picture is 768
        // wide, so index 6153 lies in row 8, column 9, and falls in block (1, 1). GroupBy keeps
        // the order in which blocks first appear, row by row, which matches the pixels of the
        // small picture.
        var truth = Enumerable.Range(0, fine.Length).GroupBy(i => (i / (Side * 64), i % (Side * 8) / 8), i => (int)fine[i].Green)
            .Select(block => block.Average()).ToList();
        run.World.Display.Size = new Vector2(Side);

        var jagged = Error();
        camera.AntiAliasing = mode;
        // The smoothed picture may keep at most 60 percent of the jagged one's error.
        Assert.InRange(Error(), 0, jagged * 0.6);

        // Takes a new picture at each call, so it measures the mode set at that moment. Green
        // alone will do, since the scene is black, white and grey.
        double Error() => Picture().Zip(truth, (pixel, wanted) => Math.Pow(pixel.Green - wanted, 2)).Sum();
    }

    /// <summary>
    /// Without a volume the edges are smoothed in a copy, in software; with one the finish smooths them on its way. A volume
    /// that changes nothing must show the very same picture.
    /// </summary>
    [Fact]
    public void EdgesSmoothedInTheFinishLookAsTheyDoSmoothedInACopy()
    {
        Slab(Rgba.Black, 20, distance: 4);
        Slab(Rgba.White, 1.2f, distance: 2).Object.Euler = new Vector3(0, 0, 9);
        var jagged = Picture();
        camera.AntiAliasing = AntiAliasing.Smaa;
        var smoothed = Picture();

        camera.Object.Add(new PostVolume { Bloom = 0, Vignette = 0, Saturation = 1 });
        // Guards the next check: if smoothing did nothing, equal pictures would prove nothing.
        Assert.NotEqual(jagged, smoothed);
        Assert.Equal(smoothed, Picture());
    }

    [Fact]
    public void AHeldThingAndItsOutlineShowThroughAWallThatItReachesInto()
    {
        Slab(Rgba.Black, 20, distance: 0.3f);
        var held = Slab(Rgba.Red, 0.2f, distance: 0.6f);
        held.Object.Add(new Outline { Enabled = true }).Targets.Add(held);
        // The wall at 0.3 stands before the thing at 0.6, so without a Foreground neither it nor
        // its outline may show.
        Assert.All(Picture(), pixel => Assert.Equal(SKColors.Black, pixel));

        held.Object.Add(new Foreground());
        // The middle pixel: 96 * 96 / 2 + 48 is 4656, which is row 48, column 48.
        Assert.Equal(SKColors.Red, Picture()[(Side * Side / 2) + (Side / 2)]);
        // Nothing else here is white, so a white pixel must belong to the outline.
        Assert.Contains(SKColors.White, Picture());
    }

    [Fact]
    public void WallsHideWhatNoOpenApertureShows()
    {
        var (shutter, room) = (new SceneObject(), Bounds.Around(default, new Vector3(4)));
        // The opening spans x 0.3 to 1 at z 2. The line from the eye to the slab at x 1, z 5
        // passes it at x 0.4, inside; the one to the slab at x -1 passes at -0.4 and meets the
        // wall.
        new SceneObject().Add(new Enclosure(room, new Aperture(new(0.3f, -1, 2), new(1, 1, 2), shutter)));
        Slab(Rgba.Red, 0.2f, distance: 5).Object.Position += Vector3.UnitX;
        Slab(Rgba.Red, 0.2f, distance: 5).Object.Position -= Vector3.UnitX;

        Picture();
        Assert.Equal(0, photographer.Renderer.Draws);
        // The active shutter kept the opening closed; without it, one of the two slabs must be
        // drawn.
        shutter.Active = false;
        Picture();
        Assert.Equal(1, photographer.Renderer.Draws);
    }

    [Fact]
    public void WhatIsDrawnInFrontOfAllShowsThroughWallsThatHideItsPlace()
    {
        var room = Bounds.Around(default, new Vector3(4));
        // The shutter is never made inactive, so the opening stays closed and only the Foreground
        // can bring the arrow into the picture.
        new SceneObject().Add(new Enclosure(room, new Aperture(new(0.3f, -1, 2), new(1, 1, 2), new SceneObject())));
        var arrow = Slab(Rgba.Red, 0.2f, distance: 5);
        arrow.Object.Add(new Foreground());

        Assert.Equal(SKColors.Red, Picture()[(Side * Side / 2) + (Side / 2)]);
        Assert.Equal(1, photographer.Renderer.Draws);
    }

    /// <summary>Its box lies partly in front of each side of the view, and only the view's own box tells it is behind.</summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(3, 1)]
    public void AWallThatTheEyeLooksAwayFromAtASlantIsLeftOut(float z, int draws)
    {
        // The eye looks along the diagonal between the axes, so the wall at z -1 lies behind it
        // although it is 20 wide, while the one at z 3 crosses the view.
        camera.Object.Euler = new Vector3(0, 45, 0);
        new SceneObject().Show("Wall", Shapes.Sheet(20, 2).In(new Material(Rgba.Red) { IsUnlit = true }), new Vector3(0, 0, z));

        Picture();
        Assert.Equal(draws, photographer.Renderer.Draws);
    }

    /// <summary>
    /// A large mesh is drawn in runs, leaving out those off screen or turned away. The same triangles drawn as many small
    /// meshes, which are drawn whole, show what it should look like.
    /// </summary>
    [Theory]
    [InlineData(0, 2.5f, 0, false, false)]
    [InlineData(0.7f, 1.3f, 40, false, false)]
    [InlineData(0.7f, 1.3f, 40, false, true)]
    [InlineData(0, 0, 70, true, false)]
    public void AMeshDrawnInRunsLooksAsItDoesDrawnWhole(float x, float z, float turn, bool isSeenFromInside, bool isMirrored)
    {
        var material = new Material(Rgba.White) { IsUnlit = true, IsDoubleSided = isSeenFromInside };
        // The colour follows the place on the sphere, from -1..1 to 0..1 on each axis, so a
        // missing or misplaced triangle shows up in the pixels.
        var mesh = Shapes.Sphere(1, sides: 48).Painted(at => new Rgba((at.X + 1) / 2, (at.Y + 1) / 2, (at.Z + 1) / 2)).ToMesh();
        // A negative scale reverses the winding of the triangles, so the mirrored case catches a
        // test for turned-away runs that forgets the scale. In the last case the sphere surrounds
        // the eye.
        var place = new SceneObject { Position = new Vector3(x, 0, z), Scale = new Vector3(isMirrored ? -1 : 1, 1, 1) };
        var whole = place.Show("Whole", new Model(new ModelPart(mesh, material)));
        // Counts in indices, three to a triangle, so a piece holds up to 300 whole triangles and
        // none is torn apart.
        var pieces = mesh.Indices.Chunk(300 * 3)
            .Select(part => place.Show("Piece", new Model(new ModelPart(new Mesh(mesh.Vertices, part), material))))
            .ToList();
        camera.Object.Euler = new Vector3(0, turn, 0);

        whole.Enabled = false;
        var wanted = Picture();
        whole.Enabled = true;
        pieces.ForEach(piece => piece.Enabled = false);
        Assert.Equal(wanted, Picture());
        // Fewer triangles than the mesh has shows that some runs were left out, and at least one
        // that the picture was not empty.
        Assert.InRange(photographer.Renderer.Triangles, 1, mesh.TriangleCount - 1);
    }

    [Fact]
    public void ASceneTakesItsGpuObjectsWithIt()
    {
        run.World.DefineScene("Room", () =>
        {
            Slab(Rgba.Red, 1, distance: 3).MaterialOverride = new Material(Rgba.White)
            {
                Texture = Texture.Generate(4, 4, _ => Rgba.Red),
            };
            Canvas.InWorld("Sign", new Vector2(100), 1).Position = new Vector3(0, 0, 2);
        });

        // Loads the same scene four times, with its own mesh, texture and canvas each time. One
        // distinct count means that nothing of the earlier scenes stays behind on the GPU.
        var counts = Enumerable.Range(0, 4).Select(_ =>
        {
            run.World.LoadScene("Room");
            run.Tick();
            Picture();
            return Gpu.LiveObjects;
        });
        Assert.Single(counts.Distinct());
    }

    [Fact]
    public void RepaintingOnlyWhatChangedLooksLikePaintingAfresh()
    {
        var size = run.World.Display.Size = new Vector2(960, 540);
        var label = new Label { Text = "Espresso", Halo = Rgba.Red, Height = 2000 };
        var list = new ScrollView(label) { Width = 500, Height = 1000 };
        var card = new Widget(list) { Colour = Rgba.White, Shadow = 40, Anchor = new(Align.Start, Align.Start) };
        var badge = new Widget { Colour = Rgba.Red, Width = 300, Height = 40 };
        Canvas.OnScreen("Test", 0, card, badge);
        // The changes build on one another, as nothing is undone between them, so their order
        // matters to what can be seen.
        Action[] changes =
        [
            () => list.Scrolled = 500, () => label.Text = "Tea", () => badge.Angle = 80, () => card.Offset = new Vector2(700, 0),
            () => card.Opacity = 0.5f, () => badge.Active = false, () => list.Width = 200,
        ];

        foreach (var change in changes)
        {
            var before = Picture();
            change();
            var repainted = Picture();
            // Drawing once at half the size and returning forces the canvas to be painted anew,
            // which gives the fresh picture to compare with.
            run.World.Display.Size = size / 2;
            Picture();
            run.World.Display.Size = size;
            // A change that cannot be seen would make the comparison below worthless.
            Assert.NotEqual(before, repainted);
            // Compares the red channel only and allows a difference of 24 out of 255.
            Assert.InRange(Picture().Zip(repainted, (fresh, kept) => Math.Abs(fresh.Red - kept.Red)).Max(), 0, 24);
        }
    }

    /// <summary>
    /// Unlit, so the pixels show exactly the colour given, and tests can compare them with fixed
    /// colours.
    /// </summary>
    private static MeshRenderer Slab(Rgba colour, float size, float distance) =>
        new SceneObject().Show(
            "Slab", Shapes.Sheet(size, size).In(new Material(colour) { IsUnlit = true }), new Vector3(0, 0, distance));

    private SKColor[] Picture()
    {
        using var picture = photographer.Take(run.World);
        return picture.Pixels;
    }
}
