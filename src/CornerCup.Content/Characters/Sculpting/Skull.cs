using CornerCup.Engine.Modelling;

namespace CornerCup.Content.Characters;

/// <summary>The surface of a head, on which the face is drawn and the hair is laid.</summary>
internal sealed class Skull(Look look)
{
    public const float HalfHeight = 0.14f;

    private const float HalfDepth = 0.122f;

    private readonly float halfWidth = 0.117f + (0.008f * look.Build);

    /// <summary>
    /// The point at a bearing (0 ahead, 90 right) and a descent (0 the crown, 180 under the chin), lifted off the skin.
    /// </summary>
    public Vector3 At(float bearing, float descent, float lift = 0)
    {
        var height = float.CosPi(descent / 180);
        var (width, depth, forward) = Slice(height);
        var point = SkinBuilder.Ring(bearing, width, height * HalfHeight, depth) + (Vector3.UnitZ * forward);
        return Rig.HeadCentre + point + (point.Unit() * lift);
    }

    /// <summary>The point of the face seen from ahead at (x, y) from the middle of the head.</summary>
    public Vector3 OnFace(float x, float y, float lift = 0)
    {
        var (width, depth, forward) = Slice(y / HalfHeight);
        return Rig.HeadCentre
            + new Vector3(x, y, forward + (depth * MathF.Sqrt(Math.Max(0, 1 - (x * x / (width * width))))) + lift);
    }

    /// <summary>A sheet that lies on the face and takes the light as the skin under it does.</summary>
    public Shape Decal(int columns, int rows, float lift, Func<float, float, Vector2> placeAt)
    {
        const float Nudge = 0.002f;
        var writer = new ShapeWriter();
        for (var i = 0; i < (columns + 1) * (rows + 1); i++)
        {
            var place = placeAt(i % (columns + 1) / (float)columns, i / (columns + 1) / (float)rows);
            var (across, up) = (
                OnFace(place.X + Nudge, place.Y) - OnFace(place.X - Nudge, place.Y),
                OnFace(place.X, place.Y + Nudge) - OnFace(place.X, place.Y - Nudge));
            writer.Add(OnFace(place.X, place.Y, lift), Vector3.Cross(across, up).Unit());
        }

        writer.Grid(0, columns + 1);
        return writer.ToShape();
    }

    public Shape Oval(float x, float y, float radiusX, float radiusY, float lift, int sides = 12, int rings = 1) =>
        Decal(sides, rings, lift,
            (u, v) => new Vector2(x + (float.SinPi(2 * u) * radiusX * v), y + (float.CosPi(2 * u) * radiusY * v)));

    private (float Width, float Depth, float Forward) Slice(float height)
    {
        var jaw = height < 0 ? height * height : 0;
        var girth = MathF.Pow(Math.Max(0, 1 - (height * height)), height < 0 ? 0.36f : 0.44f);
        return (halfWidth * girth * (1 - (jaw * 0.36f * look.Face.Taper)), HalfDepth * girth * (1 - (jaw * 0.2f)), jaw * 0.024f);
    }
}
