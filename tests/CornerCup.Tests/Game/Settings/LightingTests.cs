/*
 * Checks light that changes while the game runs: the switch between day and evening, receivers
 * that take the light of the volume around them, lightmap overrides and cached probes. The
 * switching tests open the real game; the others start from an empty run and build what they need,
 * some with the Receiver and Volume helpers. Receivers catch up on a tick, so a test moves
 * something, ticks and then reads the result.
 */
using CornerCup.Game.Settings;

namespace CornerCup.Tests.Game.Settings;

public sealed class LightingTests
{
    private static readonly Vector3 InTheRoom = new(0, 1, 4);

    [Fact]
    public void TheEveningChangesSunLightmapsProbesAndVolumesAndTheDayBringsThemBack()
    {
        using var run = GameRun.Open();
        run.Tick();
        var (switcher, thing) = (run.World.All<LightmapSetSwitcher>().Single(), Receiver(InTheRoom));
        var day = Look();

        switcher.SwitchLightmaps();
        Assert.Equal("Using Set 2", switcher.CurrentSet);
        // The pairs are compared one by one because two whole arrays would already differ if just
        // one of the four parts had changed.
        Assert.All(day.Zip(Look()), pair => Assert.NotEqual(pair.First, pair.Second));

        switcher.SwitchLightmaps();
        Assert.Equal(day, Look());

        run.ExpectError("Lightmap set Bare has no lightmaps!");
        // A set without lightmaps must be turned down before anything is applied, so the day's
        // look stays complete.
        switcher.ApplyLightmapSet(new LightmapSet { name = "Bare" });
        Assert.Equal(day, Look());

        // Ticks first so that the receiver has taken up the current volume, then returns the sun,
        // a lightmap, a probe value and that volume for comparison.
        object[] Look()
        {
            run.Tick();
            var light = run.World.Stage.Lighting;
            return [light.Daylight, light.Lightmaps[0], light.LightAt(InTheRoom)[0], thing.current!.Volume!];
        }
    }

    [Fact]
    public void SwitchingTheLightmapsShowsNothingThatWasHidden()
    {
        using var run = GameRun.Open();
        run.Tick();
        var hidden = run.World.All<MeshRenderer>().First();
        hidden.Enabled = false;
        run.World.All<LightmapSetSwitcher>().Single().SwitchLightmaps();
        Assert.False(hidden.Enabled);
    }

    [Fact]
    public void AReceiverKeepsTheLastVolumeEnteredUntilItHasLeftThemAll()
    {
        using var run = GameRun.Empty();
        var (first, second, thing) = (Volume(0), Volume(3), Receiver(Vector3.Zero));
        var card = thing.Object.AddChild("Shadow Quad").Add(new MeshRenderer(new Model()));

        // The volumes are 4 wide and reach from -2 to 2 and from 1 to 5. At 1.5 the receiver is in
        // both and takes the one entered last, back at 0 it is only in the first, and at -5 it is
        // in none and its volume is cleared.
        foreach (var (x, expected) in new[] { (0, first), (1.5f, second), (0, second), (-5, null) })
        {
            thing.Object.Position = new Vector3(x, 0, 0);
            run.Tick();
            Assert.Same(expected?.Textures, thing.Object.Require<MeshRenderer>().Properties!.Volume);
        }

        // The quad hangs below the receiver but must not be given its volume.
        Assert.Null(card.Properties);
    }

    [Fact]
    public void AMovableVolumeCarriesItsLightAlong()
    {
        using var run = GameRun.Empty();
        var (volume, thing) = (Volume(0, movable: true), Receiver(Vector3.Zero));
        // The receiver has to enter the volume before it moves; its lower edge then goes from -2
        // to -1.
        run.Tick();
        volume.Object.Position = Vector3.UnitX;
        run.Tick();
        Assert.Equal(-1, thing.current!.VolumeMin.X);
    }

    [Fact]
    public void AnOverrideRestoresWhatItsLastSwapReplaced()
    {
        using var run = GameRun.Empty();
        var (light, holder) = (run.World.Stage.Lighting, new SceneObject());
        light.Lightmaps = [new(Sprites.Dot, null), new(Sprites.Dot, null)];
        holder.Add(new MeshRenderer(new Model()) { LightmapIndex = 1 });

        var swap = holder.Add(new LightmapOverride { newLightmap = Sprites.Star });
        Assert.Equal([Sprites.Dot, Sprites.Star], light.Lightmaps.Select(map => map.Colour));

        // The override already put the star in place of the dot when it was added. Restoring after
        // this second swap goes back one step, to the star and not to the dot.
        swap.SwapLightmap(Sprites.Puff, 1);
        swap.RestoreLightmap();
        Assert.Same(Sprites.Star, light.Lightmaps[1].Colour);
    }

    [Fact]
    public void ACacheWritesItsProbesBackScaledAndWarnsOfThoseItCannotFind()
    {
        using var run = GameRun.Empty();
        var (light, lattice) =
            (run.World.Stage.Lighting, new Lattice(Bounds.Around(new Vector3(1.04f, 1.97f, 3.02f), Vector3.One), 1, 1, 1));
        light.Probes = [new LightProbes(lattice, lattice, [Daylight.Morning.Ambient(), default])];
        var holder = new SceneObject();
        // The baked probe lies 0.04, 0.03 and 0.02 from the first position, each within the
        // precision of 0.05, so it is found. The second position is 0.06 off in X and ends in the
        // two warnings about #1.
        holder.Add(new LightProbeGroup { ProbePositions = [new(1, 2, 3), new(0.98f, 2, 3)] });
        var cache = holder.Add(new ProbeHarmonicsCache { precision = 0.05f, harmonicsMul = 2 });

        cache.GrabHarmonics();
        cache.ApplyHarmonics();

        Assert.Equal(Daylight.Morning.Ambient()[2] * 2, light.BakedProbes[0][2]);
        Assert.All(
            ["Trying to apply uninitialized lightprobes!", "Can't find harmonics #1", "Can't find baked probe #1"],
            line => Assert.Contains(line, run.LogLines));
    }

    /// <summary>
    /// The renderer is added before the receiver, which hands its volume on through the renderer's
    /// properties.
    /// </summary>
    private static LightVolumeReceiver Receiver(Vector3 position) =>
        new SceneObject { Position = position }.Add(new MeshRenderer(new Model())).Object.Add(new LightVolumeReceiver());

    /// <summary>
    /// Each call makes its own VolumeTextures, so two volumes can be told apart by reference
    /// although they share the same sprite.
    /// </summary>
    private static LightVolume Volume(float x, bool movable = false)
    {
        var lattice = Lattice.Over(Bounds.Around(new Vector3(x, 0, 0), new Vector3(4)), 2);
        var volume = new SceneObject().Add(new LightVolume(new VolumeTextures(lattice, Sprites.Dot, Sprites.Dot, Sprites.Dot)));
        volume.Object.Add(new LightVolumeTrigger { movable = movable });
        return volume;
    }
}
