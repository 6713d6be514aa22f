namespace CornerCup.Desktop.Rendering;

/// <summary>A camera as it stands for one frame.</summary>
internal readonly struct Viewpoint
{
    private readonly List<Enclosure> enclosures;

    /// <summary>A box round the whole frustum, which catches what lies beside and behind the eye.</summary>
    private readonly Bounds reach;

    /// <param name="jitter">A shift of the picture, where its whole width and height are 2.</param>
    public Viewpoint(Camera camera, Vector2 size, Vector2 jitter = default)
    {
        (Eye, Right, Up, Forward, Size) =
            (camera.Object.Position, camera.Object.Right, camera.Object.Up, camera.Object.Forward, size);
        enclosures = camera.World.Stage.Enclosures;
        var angle = float.DegreesToRadians(camera.FieldOfView);
        Spread = new Vector2(size.X / size.Y, 1) * MathF.Tan(angle / 2);
        Steady = Matrix4x4.CreateLookToLeftHanded(Eye, Forward, Up)
            * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(angle, size.X / size.Y, camera.Near, camera.Far)
            * ToSignedDepth;
        Projection = Steady * Matrix4x4.CreateTranslation(new Vector3(jitter, 0));
        reach = Reach(camera.Near).Including(Reach(camera.Far));
    }

    /// <summary>OpenGL wants depth from −1 to 1 rather than from 0.</summary>
    public static Matrix4x4 ToSignedDepth { get; } = Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    public Vector3 Eye { get; }

    public Vector3 Right { get; }

    public Vector3 Up { get; }

    public Vector3 Forward { get; }

    /// <summary>In pixels.</summary>
    public Vector2 Size { get; }

    /// <summary>Half the picture's width and height one metre ahead.</summary>
    public Vector2 Spread { get; }

    /// <summary>From the world to the picture.</summary>
    public Matrix4x4 Projection { get; }

    /// <summary>The same without the jitter.</summary>
    public Matrix4x4 Steady { get; }

    public bool Sees(in Bounds bounds) => Frames(bounds) && !IsWalledOff(bounds);

    /// <summary>Within the picture, whatever walls stand between.</summary>
    public bool Frames(in Bounds bounds) => reach.Touches(bounds) && Faces(bounds);

    private bool IsWalledOff(in Bounds bounds)
    {
        foreach (var enclosure in enclosures)
        {
            if (enclosure.Hides(bounds, Eye))
                return true;
        }

        return false;
    }

    private bool Faces(in Bounds bounds)
    {
        var (centre, half) = (bounds.Centre - Eye, bounds.HalfSize);
        var (wide, tall) = (Forward * Spread.X, Forward * Spread.Y);
        return Reaches(Forward) && Reaches(wide + Right) && Reaches(wide - Right) && Reaches(tall + Up) && Reaches(tall - Up);

        bool Reaches(Vector3 inwards) => Vector3.Dot(centre, inwards) + Vector3.Dot(half, Vector3.Abs(inwards)) > 0;
    }

    /// <summary>The corners of the picture at a depth.</summary>
    private Bounds Reach(float depth)
    {
        var (middle, wide, tall) = (Eye + (Forward * depth), Right * (Spread.X * depth), Up * (Spread.Y * depth));
        return new Bounds(middle, middle)
            .Including(middle + wide + tall).Including(middle + wide - tall)
            .Including(middle - wide + tall).Including(middle - wide - tall);
    }

    public float PixelsAcross(float metres, float distance) => metres / (distance * Spread.Y * 2) * Size.Y;

    /// <summary>The rectangle of pixels that a box can touch, in X and Y.</summary>
    public Bounds Covering(in Bounds bounds)
    {
        var covered = Bounds.Empty;
        for (var i = 0; i < 8; i++)
        {
            var corner = bounds.Min + (bounds.Size * new Vector3(i & 1, (i >> 1) & 1, i >> 2));
            var projected = Vector4.Transform(corner, Projection);
            if (projected.W < 0.01f)
                return new Bounds(Vector3.Zero, new Vector3(Size, 0));

            covered = covered.Including(new Vector3(((projected.AsVector2() / projected.W) + Vector2.One) / 2 * Size, 0));
        }

        return covered;
    }
}
