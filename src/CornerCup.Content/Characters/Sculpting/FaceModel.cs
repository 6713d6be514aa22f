/*
 * Builds the head and lays its features on it, handing each shape to the SkinBuilder with the bone
 * that moves it. The shared Skull turns a bearing and descent, or an x and y on the face, into a
 * point on the head at a given lift. Flat features are stacked by multiples of Layer, so a change
 * to one lift must respect those above and below. Paired features are built on the positive X side
 * and then mirrored.
 */
using CornerCup.Content.Materials;
using CornerCup.Engine.Animation;
using CornerCup.Engine.Modelling;
using static CornerCup.Content.Characters.SkinBuilder;

namespace CornerCup.Content.Characters;

/// <summary>The head and its features. Eyes and mouth are thin layers on the skin, which their bones squash and slide.</summary>
internal sealed partial class FaceModel(Look look, SkinBuilder skin)
{
    /// <summary>
    /// EyeX, EyeY and MouthY are measured from the head's centre, so code that tests finished
    /// points takes Rig.HeadCentre.Y off first.
    /// </summary>
    private const float EyeX = 0.047f;
    private const float EyeY = -0.002f;
    private const float MouthY = -0.073f;

    // No feature is lifted by less than this, or it would flicker from across the room.
    private const float Layer = 0.0007f;

    /// <summary>
    /// Also blended into the upper part of the iris, so a new value changes more than the lashes.
    /// </summary>
    private static readonly Rgba Lash = Rgba.Hex(0x241713);
    private static readonly Rgba Rose = Rgba.Hex(0xE2604F);

    /// <summary>How far down the beard starts at each bearing: under the lip, round the mouth, and up to the ear.</summary>
    private static readonly Keyframe<float>[] BeardLine =
        [(0, 136), (12, 134), (25, 116), (40, 119), (58, 116), (76, 98), (88, 92)];

    private readonly Skull skull = new(look);
    private readonly Features face = look.Face;

    public void Build()
    {
        AddHead();
        AddEyes();
        AddLids();
        AddBrows();
        AddMouth();
        AddWhiskers();
        if (face.Glasses is { } frames)
            AddGlasses(frames);
    }

    private void AddHead()
    {
        // The columns crowd towards the face, and the rows towards the jaw; hair hides the rest.
        float[] descents = [0, 25, 48, 66, 80, 93, 106, 118, 129, 140, 151, 164, 180];
        // Bearings are squeezed near the front and less so behind: 18 becomes about 12 and 90
        // about 73, while 180 stays 180 so that the seam still closes.
        var head = Wrap(20, descents.Length - 1,
            (bearing, row) => skull.At(bearing * (0.62f + (0.38f * MathF.Abs(bearing) / 180)), descents[row]));
        skin.Add(Flesh(look.Skin), head, Bone.Head);

        var flush = Rgba.Lerp(look.Skin, Rose * look.Skin.Lighter(0.55f), 0.4f);
        var ear = Shapes.Ellipsoid(0.012f, 0.027f, 0.019f, 7).Turned(yaw: -28).At(skull.At(92, 98, 0.003f));
        var nose = Shapes.Ellipsoid(0.0165f, 0.0135f, 0.017f, 9).Scaled(face.NoseSize).At(skull.OnFace(0, -0.035f, 0.001f));
        skin.Add(Flesh(Rgba.Lerp(look.Skin, flush, 0.55f)), ear.AndMirrored() + nose, Bone.Head);

        var cheek = skull.OnFace(0.068f, -0.046f);
        // Of the oval's points only the centre lies within 0.005 of the cheek, so it alone is
        // flushed and the colour fades to plain skin at the rim.
        var blush = skull.Oval(0.068f, -0.046f, 0.024f, 0.018f, Layer * 2.2f, sides: 8)
            .Painted(point => Vector3.Distance(point, cheek) < 0.005f ? flush : look.Skin);
        skin.Add(Flesh(Rgba.White), blush.AndMirrored(), Bone.Head);

        if (face.HasFreckles)
        {
            // Every second dot drops by 0.008 to break the line, and the lift of 3.2 layers clears
            // the blush at 2.2.
            var dots = Shape.Repeat(
                4, i => skull.Oval(0.04f + (0.0095f * i), -0.036f - (0.008f * (i % 2)), 0.0017f, 0.0017f, Layer * 3.2f, 5));
            skin.Add(Flesh(look.Skin * Rgba.Hex(0xD09A74)), dots.AndMirrored(), Bone.Head);
        }

        if (face.HasEarrings)
            skin.Add(Paints.Brass, Shapes.Sphere(0.009f, 6).At(skull.At(88, 112, 0.009f)).AndMirrored(), Bone.Head);
    }

    private void AddBrows()
    {
        Vector3[] arch = [skull.OnFace(0.027f, 0.034f), skull.OnFace(0.041f, 0.037f), skull.OnFace(0.056f, 0.035f),
            skull.OnFace(0.07f, 0.028f)];
        var brow = Shapes.Tube(arch, t => face.BrowWeight * float.Lerp(0.0048f, 0.0028f, t * t), sides: 5).At(0, 0, 0.0015f);
        // The brow hangs wholly on RightBrow, and the difference between the two bones tells
        // AddPair how far to shift the weights for its twin.
        skin.AddPair(Flesh(look.Hair.Darker(0.25f)), brow, Bone.LeftBrow - Bone.RightBrow,
            _ => Between(Bone.RightBrow, Bone.RightBrow, 0));
    }

    private void AddMouth()
    {
        const float HalfWidth = 0.028f;
        var lift = Layer * 2;
        var gap = face.Grins ? 0.014f : 0.0042f;
        // Here x runs from -1 to 1 between the corners, and the square lifts them: without a grin
        // the line rises from -0.073 in the middle to -0.062.
        float Upper(float x) => MouthY + (face.Grins ? 0.005f : 0) + ((face.Grins ? 0.008f : 0.011f) * x * x);
        Shape Band(float depth, float span, float height) => skull.Decal(8, 1, height, (u, v) =>
        {
            // The sine crowds the columns towards the corners, where the outline curves fastest.
            var x = float.SinPi(u - 0.5f) * span;
            // Using 1.02 rather than 1 leaves about 14% of the depth at the corners, so the two
            // edges never merge and IsLowerLip can still tell them apart.
            return new Vector2(x * HalfWidth, Upper(x) - (v * depth * MathF.Sqrt(1.02f - (x * x / (span * span)))));
        });

        bool IsLowerLip(Vector3 point) => point.Y - Rig.HeadCentre.Y < Upper(point.X / HalfWidth) - 0.0001f;
        float Corner(Vector3 point) => MathF.Pow(point.X / HalfWidth, 2);
        var mouth = Band(gap, 1, lift).Painted(point => IsLowerLip(point) ? Rgba.Hex(0xA83F3A) : Rgba.Hex(0x4A1A18));
        // The upper edge follows the Head and the lower one the Jaw, so the mouth opens in the
        // middle. Both pass to Smile at the corners, which keeps the corners shut.
        skin.Add(Flesh(Rgba.White), mouth, point => Between(IsLowerLip(point) ? Bone.Jaw : Bone.Head, Bone.Smile, Corner(point)));
        // Teeth are narrower than the mouth, one layer above it, and tied to the Head so that they
        // stay still while the jaw drops.
        if (face.Grins)
            skin.Add(Flesh(Rgba.White), Band(0.0062f, 0.86f, lift + Layer),
                point => Between(Bone.Head, Bone.Smile, Corner(point)));
    }

    private void AddWhiskers()
    {
        if (face.HasMoustache)
        {
            // A beard stretches the sweep from 0.041 to 0.051, out to meet the whiskers beside the
            // mouth.
            Vector3[] sweep = [.. Enumerable.Range(0, 5).Select(i => skull.OnFace(
                0.003f + ((face.HasBeard ? 0.012f : 0.0095f) * i), -0.052f - (0.006f * float.SinPi(i / 6f)), 0.003f))];
            skin.Add(Flesh(look.Hair),
                Shapes.Tube(sweep, t => 0.003f + (0.0065f * float.SinPi(0.2f + (0.8f * t))), 6).AndMirrored(), Bone.Head);
        }

        if (!face.HasBeard)
            return;

        var beard = Wrap(14, 5, (bearing, row) =>
        {
            var top = BeardLine.At(MathF.Abs(bearing), 0, float.Lerp);
            // The top row and the two end columns sink below the skin to hide the beard's edge;
            // the rest thickens from 0.005 at row 1 to 0.021 at row 5.
            var thickness = row == 0 || MathF.Abs(bearing) > 87 ? -0.003f : 0.005f + (0.004f * (row - 1));
            // Row 0 starts 3 degrees above the line, and rows 1 to 5 share out the way to 172:
            // under the lip, row 3 lies at 154.
            return skull.At(bearing, row == 0 ? top - 3 : float.Lerp(top, 172, (row - 1) / 4f), thickness);
        }, -88, 88);
        skin.Add(Flesh(look.Hair), beard, Bone.Head);
    }

    private void AddGlasses(Rgba frames)
    {
        const float Radius = 0.033f;
        var middle = skull.OnFace(EyeX + 0.002f, EyeY, 0.014f);
        var rim = Shapes.Torus(Radius, 0.0028f, 18, 3).FacingFront().Scaled(1, 0.92f, 1).Turned(yaw: 14).At(middle);
        // Turned by the same 14 degrees as the rim, or the temple would start beside it instead of
        // on it.
        var hinge = middle + Angles.Yaw(14).Rotate(new Vector3(Radius, 0.006f, 0));
        var temple = Shapes.Tube([hinge, skull.At(62, 87, 0.008f), skull.At(92, 87, 0.004f)], 0.0026f, 4);
        // Only half the bridge: it ends at X = 0, where its mirror image meets it.
        var bridge = Shapes.Rod(middle + new Vector3(-Radius + 0.002f, 0.006f, 0.008f),
            middle with { X = 0 } + new Vector3(0, 0.009f, 0.009f), 0.0026f, 4);
        skin.Add(Paints.Satin(frames), (rim + temple + bridge).AndMirrored(), Bone.Head);
    }
}
