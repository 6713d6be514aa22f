using CornerCup.Engine.Modelling;
using static CornerCup.Content.Characters.SkinBuilder;

namespace CornerCup.Content.Characters;

internal sealed partial class FaceModel
{
    private const int LidSteps = 8;

    private float EyeWidth => 0.0225f * face.EyeSize;

    private float EyeHeight => 0.0205f * face.EyeSize;

    private void AddEyes()
    {
        var white = Lid(Layer, (along, v) => v == 0 ? LowerLid(along) : UpperLid(along))
            .Painted(point => point.Y > Rig.HeadCentre.Y + EyeY ? Rgba.Hex(0xE4D6CC) : Rgba.Hex(0xFFF8EE));
        skin.Add(Flesh(Rgba.White), white, Bone.Eyes);

        var (x, radius) = (EyeX - 0.0015f, EyeWidth * 0.7f);
        var iris = skull.Oval(x, EyeY, radius, radius * 1.08f, Layer * 2, 14).Painted(point =>
            Rgba.Lerp(face.Iris, Lash, Math.Clamp(0.45f + ((point.Y - Rig.HeadCentre.Y - EyeY) * 0.55f / radius), 0, 1)));
        skin.Add(Flesh(Rgba.White), iris.AndMirrored(), Bone.Gaze);
        skin.Add(
            Flesh(Lash.Darker(0.5f)), skull.Oval(x, EyeY, radius * 0.6f, radius * 0.64f, Layer * 3, 10).AndMirrored(), Bone.Gaze);
        var glints = Shape.Repeat(2, i =>
            skull.Oval((x * ((2 * i) - 1)) + 0.005f, EyeY + 0.0045f, 0.0033f, 0.0033f, Layer * 4, 6));
        skin.Add(Flesh(Rgba.White), glints, Bone.Gaze);
    }

    /// <summary>The lids lie over the top and the bottom of the iris: an eye that shows all of it stares.</summary>
    private void AddLids()
    {
        Vector2 Beyond(Vector2 edge, float along, float by) => edge + new Vector2(0, by * (0.25f + (0.75f * float.SinPi(along))));
        skin.Add(Flesh(look.Skin), Lid(Layer * 3.5f, (along, v) => Beyond(LowerLid(along), along, (v - 1) * 0.009f)), Bone.Eyes);
        skin.Add(Flesh(look.Skin * Rgba.Hex(0xF2DDD2)),
            Lid(Layer * 3.5f, (along, v) => Beyond(UpperLid(along), along, v * 0.0085f)), Bone.Eyes);

        // The lashes are all that shows of a shut eye, so their top edge is not squashed quite so far.
        var lashes = Lid(Layer * 5, (along, v) =>
        {
            var flick = face.HasLashes ? new Vector2(0.006f, 0.0045f) * MathF.Pow(along, 5) : default;
            return Beyond(UpperLid(along), along, v == 0 ? -0.001f : 0.0028f) + (flick * v);
        });
        var corner = 0;
        skin.Add(Flesh(Lash), lashes, _ => Between(Bone.Eyes, Bone.Head, corner++ / (LidSteps + 1) % 2 * 0.2f));
    }

    /// <summary>
    /// A band across both eyes. It is asked how far it is from the inner corner, and for its lower (0) or upper edge.
    /// </summary>
    private Shape Lid(float lift, Func<float, float, Vector2> placeAt) => skull.Decal(LidSteps, 1, lift, placeAt).AndMirrored();

    private Vector2 UpperLid(float along) => OnLid(along, 1.02f - (0.16f * face.Sleepiness));

    /// <summary>Nearly level, as the cheek lifts it in a smile.</summary>
    private Vector2 LowerLid(float along) => OnLid(along, face.Grins ? -0.3f : -0.42f);

    private Vector2 OnLid(float along, float arch) =>
        new(EyeX - (float.CosPi(along) * EyeWidth), EyeY + (EyeHeight * ((arch * float.SinPi(along)) - 0.32f)));
}
