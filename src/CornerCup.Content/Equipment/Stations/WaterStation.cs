/*
 * Sets up the boiler, the cold water jar and the sink. Hot and Cold differ only in model, place,
 * button and kind of water, and share Wire, which connects slot, dispenser, button and lever. The
 * sink stands apart from these: its tap is a handle that is given the stream, the splash and a
 * looping sound. No container is attached to the dispensers, so no stock is set up for the water
 * here.
 */
using CornerCup.Content.Building;
using CornerCup.Content.Catalogue;
using CornerCup.Content.Items;
using CornerCup.Content.Materials;
using CornerCup.Engine.Audio;
using CornerCup.Engine.Modelling;
using CornerCup.Game.Data;
using CornerCup.Game.Drinks;
using CornerCup.Game.Player;

namespace CornerCup.Content.Equipment;

/// <summary>The boiler, the jar of cold water and the sink.</summary>
internal static class WaterStation
{
    private static readonly Model HotButton = MachineParts.Button(Palette.Terracotta, Emblem.Steam);
    private static readonly Model ColdButton = MachineParts.Button(Rgba.Hex(0x4F93A8), Emblem.Snowflake);

    public static Station<Dispenser_Water> Hot(SceneObject bar) =>
        Wire(bar, UrnModel.Build("Boiler", UrnModel.Boiler, Liquids.Water), -0.12f, HotButton, ItemType.Water_Hot);

    public static Station<Dispenser_Water> Cold(SceneObject bar)
    {
        var jar = UrnModel.Build("Water jar", UrnModel.Jar, Liquids.Water);
        jar.Tank.Show("Water", UrnModel.Contents).Tint = Rgba.Hex(0x9CD2E4);
        // One ice model serves for cups and for the jar, so it is stretched 2.4 times in width and
        // depth but only 1.4 times in height.
        jar.Tank.Show("Ice", CupModels.FloatingIce, new Vector3(0, 0.165f, 0)).Object.Scale = new Vector3(2.4f, 1.4f, 2.4f);
        return Wire(bar, jar, 0.2f, ColdButton, ItemType.Water_Cold);
    }

    public static SinkFaucetHandle Sink(SceneObject bar)
    {
        var model = SinkModel.Build();
        bar.Stand(model.Root, FloorPlan.Sink);
        // The sound sits on the tap itself and is spatial, so it is heard from there. It loops
        // because the water has no fixed length of pour.
        model.Tap.Add(new SoundSource { IsSpatial = true, Loops = true, Clip = Sounds.RunningWaterLoop, Volume = 0.6f });

        // The worktop's collider runs on over the basin, and nothing should be put down on thin air.
        model.Root.Solid(Bounds.Around(default, FloorPlan.SinkOpening.Size + new Vector3(0, 0.02f, 0)));
        return model.Tap.Usable(new SinkFaucetHandle { Liquid_Mesh = model.Stream, Liquid_Mesh2 = model.Splash });
    }

    /// <summary>
    /// The order matters: the dispenser keeps the slot, the button calls the dispenser, and the
    /// lever forwards to the button. Hot stands at -0.12 and Cold at 0.2, which puts 0.32 between
    /// the two urns' centres.
    /// </summary>
    private static Station<Dispenser_Water> Wire(SceneObject bar, UrnModel urn, float x, Model button, ItemType water)
    {
        bar.Stand(urn.Root, FloorPlan.Water + new Vector3(x, 0, 0)).Solid(UrnModel.Bulk);
        var slot = urn.CupPlace.CupSlot();
        var tap = urn.Root.Machine(new Dispenser_Water
        {
            Current_DropOff = slot,
            ItemType_Dispensed = water,
            DispensingTime = 2.5f,
            Liquid_PouringMesh = urn.Stream,
            Animator_Faucet = urn.AnimateLever(Dispenser_Water.InUseFlag),
            Audio_Pouring = Sounds.PourLong,
            Audio_Faucet_Open = Sounds.FaucetOpen,
            Audio_Faucet_Close = Sounds.FaucetClose,
        });
        var start = urn.Root.ShowButton(button, UrnModel.ButtonPlace).StartButton(tap.OnClickButton_UseDispenser);

        // The brass lever looks like the control, so a hand that takes it presses the button; the pour then pulls it.
        urn.Lever.Usable(new TriggerInteractionForwarding { TargetInteractionToFowardEvents = start });
        return new(tap, slot, start);
    }
}
