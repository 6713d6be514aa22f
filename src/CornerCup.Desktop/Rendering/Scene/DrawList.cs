using CornerCup.Engine.Ui;

namespace CornerCup.Desktop.Rendering;

/// <summary>What a viewpoint sees, in the order to draw it: solid things near to far, see-through things far to near.</summary>
internal sealed class DrawList
{
    private const float SmallestInPixels = 2.5f;

    /// <summary>
    /// Things smaller than this share of the picture hide little and have many triangles. Drawn last, they are placed
    /// while a software driver's other threads are busy filling the walls.
    /// </summary>
    private const float DetailShare = 0.4f;

    private const float AfterAllElse = 1000;

    public List<DrawItem> Solid { get; } = [];

    public List<DrawItem> SeeThrough { get; } = [];

    public static Bounds ReachOf(MeshRenderer renderer) =>
        renderer.Skeleton is { } skeleton ? skeleton.Reach(renderer.Model) : renderer.WorldBounds;

    public static bool IsInForeground(SceneObject thing)
    {
        foreach (var foreground in thing.World.Stage.Foregrounds)
        {
            if (thing.IsWithin(foreground))
                return true;
        }

        return false;
    }

    public void Gather(World world, in Viewpoint view)
    {
        var stage = world.Stage;
        Solid.Clear();
        SeeThrough.Clear();
        foreach (var renderer in stage.Renderers)
            Consider(renderer, view);
        foreach (var emitter in stage.Emitters)
        {
            if (emitter.Particles.Length > 0 && view.Sees(Bounds.Around(emitter.Particles[0].Position, new Vector3(2))))
                AddSprites(emitter, emitter.Object, view);
        }

        for (var i = 0; i < world.Ui.Canvases.Count; i++)
            Consider(world.Ui.Canvases[i], view);

        Solid.Sort();
        SeeThrough.Sort();
    }

    private void AddSprites(object source, SceneObject place, in Viewpoint view) =>
        SeeThrough.Add(new DrawItem(
            source, null, 0.05f - Vector3.Distance(place.Position, view.Eye), IsInForeground(place), SeeThrough.Count));

    private void Consider(Canvas canvas, in Viewpoint view)
    {
        if (canvas is not { IsInWorld: true, Visible: true, Opacity: > 0 })
            return;

        var (halfRight, halfUp) = WorldSheet.Span(canvas);
        var isFaced = Vector3.Dot(Vector3.Cross(halfRight, halfUp), canvas.Position - view.Eye) > 0;
        if (isFaced && view.Sees(Bounds.Around(canvas.Position, (Vector3.Abs(halfRight) + Vector3.Abs(halfUp)) * 2)))
            AddSprites(canvas, canvas, view);
    }

    private void Consider(MeshRenderer renderer, in Viewpoint view)
    {
        var bounds = ReachOf(renderer);
        if (renderer.Tint.A <= 0 || renderer.Model.Bounds.IsEmpty || !IsSeen(renderer, bounds, view))
            return;

        var distance = Vector3.Distance(bounds.Centre, view.Eye);
        if (view.PixelsAcross(bounds.Size.Length(), distance) < SmallestInPixels)
            return;

        var isInForeground = IsInForeground(renderer.Object);
        var isCutUp = renderer.Skeleton is null && renderer.Model.Parts.Length > 1;
        foreach (var part in renderer.Model.Parts)
        {
            var partBounds = isCutUp ? part.Mesh.Bounds.Transformed(renderer.Object.WorldMatrix) : bounds;
            if (!isCutUp || IsSeen(renderer, partBounds, view))
                Add(renderer, part, partBounds, view, isInForeground);
        }
    }

    /// <summary>What is drawn in front of everything shows through walls as well.</summary>
    private static bool IsSeen(MeshRenderer renderer, in Bounds bounds, in Viewpoint view) =>
        view.Sees(bounds) || (view.Frames(bounds) && IsInForeground(renderer.Object));

    private void Add(MeshRenderer renderer, ModelPart part, in Bounds bounds, in Viewpoint view, bool isInForeground)
    {
        var (distance, radius) = (Vector3.Distance(bounds.Centre, view.Eye), bounds.HalfSize.Length());
        var isDetail = part.Mesh.BakedLight == BakedLight.Vertices
            || (renderer.LightmapIndex < 0 && view.PixelsAcross(radius * 2, distance) < view.Size.Y * DetailShare);

        // Of two solids the larger is the likelier backdrop; of two clear things, the likelier vessel round the other.
        if (SurfacePainter.IsBlended(renderer, renderer.MaterialOverride ?? part.Material))
            SeeThrough.Add(
                new DrawItem(renderer, part, Math.Min(radius, 0.5f) * 0.1f - distance, isInForeground, SeeThrough.Count));
        else
            Solid.Add(new DrawItem(renderer, part, distance + radius + (isDetail ? AfterAllElse : 0), isInForeground, Solid.Count));
    }
}
