using CornerCup.Content.Equipment;
using CornerCup.Engine.Animation;
using CornerCup.Engine.Modelling;

namespace CornerCup.Content.Items;

/// <summary>The copies of tools that act out a pour over a vessel while the real one is hidden in the hand.</summary>
public static class StandIns
{
    private const float PourSeconds = 2.6f;
    private const float ShakeSeconds = 2.1f;
    private const float TipSeconds = 0.5f;

    /// <summary>Tools come from the right, and a little from the player's side.</summary>
    private static readonly Vector3 Approach = new(0, 6, 0);

    private static readonly Vector3 Poised = new(0.1f, 0.07f, 0);

    /// <summary>
    /// A hidden, empty stand-in at the point over a vessel from which things fall into it. A reach towards the tool's
    /// side keeps a wide tool clear of whatever hangs over the middle of the vessel, such as a group head or a tap.
    /// </summary>
    /// <remarks>A swing turns the tool further towards the player, about the middle of the vessel.</remarks>
    public static SceneObject Over(SceneObject vessel, float height, float reach = 0, float swing = 0)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(swing));
        var place = new Vector3(reach * cos, height, -reach * sin);
        var standIn = vessel.AddChild("Stand-in", place, Approach + new Vector3(0, swing, 0));
        standIn.Active = false;
        return standIn;
    }

    /// <summary>A hidden ghost of a tool about to pour.</summary>
    public static SceneObject Ghost(SceneObject vessel, float height, Pourer tool, float reach = 0, float swing = 0)
    {
        var standIn = Over(vessel, height, reach, swing);
        var lip = standIn.AddChild("Lip", new Vector3(0.025f, 0, 0), new Vector3(0, 0, tool.Tilt * 0.75f));
        var ghost = Ghosts.InSlot(lip, tool.Model);
        (ghost.LocalPosition, ghost.Active) = (-tool.Lip, true);
        return standIn;
    }

    /// <summary>Puts a tool in a stand-in, and gives the clip that brings it in, tips it and takes it away.</summary>
    public static Clip Tipping(SceneObject standIn, Pourer tool, float seconds)
    {
        var lip = standIn.AddChild("Lip", Poised);
        lip.Add(new Foreground());
        lip.Show("Tool", tool.Model, -tool.Lip);
        var tipped = new Vector3(0, 0, tool.Tilt);
        return new Clip()
            .Move(lip, (TipSeconds, -Poised), (seconds - TipSeconds, -Poised), (seconds, Vector3.Zero))
            .Turn(lip, (TipSeconds, tipped * 0.88f), (seconds - TipSeconds, tipped * 1.08f), (seconds, Vector3.Zero));
    }

    public static void Pour(SceneObject standIn, Pourer tool, Action onStart, Action onFinished)
    {
        const float DriesUp = PourSeconds - TipSeconds;
        // From a lip out towards the rim, the stream leans in so that it lands in the middle of the cup.
        var place = standIn.LocalPosition;
        var (reach, fall) = (new Vector2(place.X, place.Z).Length(), place.Y - 0.01f);
        var slant = standIn.AddChild("Slant", euler: new Vector3(0, 0, -float.RadiansToDegrees(MathF.Atan2(reach, fall))));
        var stream = slant.ShowStream(default, MathF.Sqrt((fall * fall) + (reach * reach)), tool.Colour, radius: 0.009f);
        var (unstarted, dry) = (new Vector3(1, 1, 0), new Vector3(0, 0, 1));
        standIn.Add(new Animator().Plays("Pour", Tipping(standIn, tool, PourSeconds)
            .Scale(stream, (0f, Vector3.Zero), (TipSeconds - 0.05f, Vector3.Zero), (TipSeconds - 0.04f, unstarted),
                (TipSeconds + 0.1f, Vector3.One, Ease.InQuad),
                (DriesUp - 0.15f, Vector3.One), (DriesUp + 0.05f, dry))
            .At(0.3f, onStart)
            .At(PourSeconds, onFinished)));
    }

    /// <summary>The emitter for <see cref="Shake"/>.</summary>
    public static ParticleEmitter Powder(SceneObject standIn, Pourer shaker) => standIn.Add(new ParticleEmitter(
        ParticleStyle.Grounds with
        {
            Colour = shaker.Colour,
            Radius = 0.016f,
            Lifetime = 0.19f,
            Size = new(0.007f),
            Rate = 220,
        }));

    /// <summary>The cup starts the powder falling, and the clip stops it.</summary>
    public static void Shake(ParticleEmitter powder, Pourer shaker, Action onStart, Action onFinished)
    {
        var standIn = powder.Object;
        var clip = Tipping(standIn, shaker, ShakeSeconds).At(TipSeconds, onStart).At(ShakeSeconds - TipSeconds, powder.Stop)
            .At(ShakeSeconds, onFinished);
        Keyframe<Vector3>[] jolts =
            [.. Enumerable.Range(0, 9).Select(i => (TipSeconds + (i * 0.135f), new Vector3(0, i % 2 * -0.022f, 0)))];
        standIn.Add(new Animator().Plays("Shake", clip.Move(standIn.Children[^1].Children[0], jolts)));
    }

    public static void TipIce(SceneObject standIn, Action onRolling, Action onLanded, Action onFinished)
    {
        var clip = Tipping(standIn, IceModels.TippedScoop, 1.6f);
        var tool = standIn.Children[^1].Children[0];
        var cubes = tool.Show("Ice", IceModels.Scoopful, euler: IceModels.Sideways).Object;
        standIn.Add(new Animator().Plays("Tip", clip
            .Move(cubes, (0.4f, Vector3.Zero), (0.75f, new Vector3(-0.07f, 0, 0), Ease.InQuad),
                (0.9f, new Vector3(-0.125f, -0.04f, 0), Ease.Linear))
            .Scale(cubes, (0.8f, Vector3.One), (0.9f, Vector3.Zero))
            .At(0.45f, onRolling)
            .At(0.85f, onLanded)
            .At(1.6f, onFinished)));
    }

    public static void Dig(SceneObject standIn, Model tool, Model load, Action onDigging, Action onFinished)
    {
        var scoop = standIn.Show("Scoop", tool, new Vector3(0, 0.13f, -0.09f), new Vector3(35, -40, 0)).Object;
        var scoopful = scoop.Show("Load", load).Object;
        standIn.Add(new Animator().Plays("Dig", new Clip()
            .Move(scoop, (0.3f, new Vector3(0, -0.11f, 0.06f)), (0.6f, new Vector3(-0.04f, -0.13f, 0.11f)),
                (1, new Vector3(0, 0.02f, 0.04f)))
            .Turn(scoop, (0.3f, Vector3.Zero), (0.7f, new Vector3(-45, 0, 0)))
            .Scale(scoopful, (0, Vector3.Zero), (0.4f, Vector3.Zero), (0.55f, Vector3.One))
            .At(0.25f, onDigging)
            .At(1, onFinished)));
    }
}
