/*
 * Builds three extra stations: a hot water urn with a lever, a cold water pump with a button, and
 * a cup sealer. Each method builds the model, stands it on the parent, makes the cup slot, then
 * the machine that holds the slot, and last the control that calls the machine, because each step
 * needs the one before. The two dispensers draw on a container made by Tank, while the sealer runs
 * on a single clip whose events call back into its machine.
 */
using CornerCup.Content.Catalogue;
using CornerCup.Content.Items;
using CornerCup.Content.Materials;
using CornerCup.Engine.Animation;
using CornerCup.Engine.Modelling;
using CornerCup.Game.Data;
using CornerCup.Game.Drinks;

namespace CornerCup.Content.Equipment;

/// <summary>Machines that nothing on the menu needs. Each is stood on a parent with its front towards −Z.</summary>
public static class TeaBar
{
    private static readonly Model PumpButton = MachineParts.Button(Palette.Brass.Darker(0.15f), Emblem.Drop);

    /// <summary>An urn of hot water that pours when its lever is pulled.</summary>
    public static Station<TeaDispenser> FaucetDispenser(SceneObject parent, Vector3 position, float yaw = 0)
    {
        var urn = UrnModel.Build("Tea urn", UrnModel.Jar, Liquids.Water);
        parent.Stand(urn.Root, position, yaw).Solid(UrnModel.Bulk);
        var slot = urn.CupPlace.CupSlot();
        var machine = urn.Root.Machine(new TeaDispenser
        {
            TeaType = ItemType.Water_Hot,
            ContainerItem_Tea = Tank(urn, ItemType.Water_Hot, Rgba.Hex(0xE6C48E)),
            Current_Cup_DropOff = slot,
            Liquid_PouringMesh = urn.Stream,
            Animator_Faucet = urn.AnimateLever(Dispenser_Water.InUseFlag),
            Audio_Pouring = Sounds.PourLong,
            Audio_Faucet_Open = Sounds.FaucetOpen,
            Audio_Faucet_Close = Sounds.FaucetClose,
        });
        // The control is set where the lever is, and the lever then becomes its child, so the two
        // form one object to pull. Its travel is zero because the lever already moves through the
        // urn's animation.
        var control = urn.Root.AddChild("Tap", urn.Lever.LocalPosition);
        urn.Lever.SetParent(control);
        return new(machine, slot, control.PushButton(ItemType.None, machine.OnUseFaucetDispenser, travel: Vector3.Zero));
    }

    /// <summary>A pump that pours cold water at the press of a button.</summary>
    public static Station<AutomaticFructoseDispenser> ButtonDispenser(SceneObject parent, Vector3 position, float yaw = 0)
    {
        var urn = UrnModel.Build("Pump dispenser", UrnModel.Jar, Liquids.Water);
        parent.Stand(urn.Root, position, yaw).Solid(UrnModel.Bulk);
        // UrnModel brings a lever with it, so it is switched off here, and the button below is the
        // only control.
        urn.Lever.Active = false;
        var slot = urn.CupPlace.CupSlot();
        var machine = urn.Root.Machine(new AutomaticFructoseDispenser
        {
            TeaType = ItemType.Water_Cold,
            ContainerItem_Tea = Tank(urn, ItemType.Water_Cold, Liquids.Water),
            Current_Cup_DropOff = slot,
            Liquid_PouringMesh = urn.Stream,
            Audio_Pouring = Sounds.PourLong,
            Audio_OnlyMachineNoise = Sounds.Motor,
        });
        var button = urn.Root.ShowButton(PumpButton, UrnModel.ButtonPlace with { Y = 0.29f });
        return new(machine, slot, button.StartButton(machine.OnClickButton_UseDispenser));
    }

    public static Station<SealingMachine> Sealer(SceneObject parent, Vector3 position, float yaw = 0)
    {
        var model = SealerModel.Build();
        parent.Stand(model.Root, position, yaw).Solid(SealerModel.Bulk);
        // The slot hangs on the drawer, so a cup placed in it rides in and out as the drawer
        // moves.
        var slot = model.Drawer.CupSlot();
        var machine = model.Root.Machine(new SealingMachine
        {
            Current_Cup_DropOff = slot,
            Animator_DropOffCup = model.Drawer.Add(new Animator()),
            Audio_Beep_Start = Sounds.BeepStart,
            Audio_Beep_End = Sounds.BeepEnd,
            Audio_Motor = Sounds.Motor,
            Audio_Sealing = Sounds.Seal,
            Audio_Cup_PoppedOut = Sounds.Pop,
        });
        var (inside, down) = (new Vector3(0, 0, SealerModel.Travel), new Vector3(0, -0.05f, 0));
        // The times depend on each other. The drawer is inside from 0.8 to 1.7, and the press
        // moves only from 0.85 to 1.65, so it cannot hit a moving cup. The sealing event at 1
        // comes just before the press is fully down at 1.05. The cup pops out when the drawer is
        // back at 2.4, and the finish follows 0.2 later. Move one key, and the others have to be
        // checked.
        machine.Animator_DropOffCup.Once(SealingMachine.SealTrigger, new Clip()
            .Move(model.Drawer, (0.1f, Vector3.Zero), (0.8f, inside), (1.7f, inside), (2.4f, Vector3.Zero))
            .Move(model.Press, (0.85f, Vector3.Zero), (1.05f, down), (1.4f, down), (1.65f, Vector3.Zero))
            .At(0.1f, machine.AnimEvent_Cup_GoIn)
            .At(1, machine.AnimEvent_SealCup)
            .At(1.7f, machine.AnimEvent_Cup_GoOut)
            .At(2.4f, machine.AnimEvent_Cup_PoppedOut)
            .At(2.6f, machine.AnimEvent_OnFinishSealing));
        return new(machine, slot, model.Button.StartButton(machine.OnUseSealingMachine));
    }

    /// <summary>It is not saved, so it is full again every morning.</summary>
    private static ContainerItem Tank(UrnModel urn, ItemType kind, Rgba colour)
    {
        // The lowest position is minus the mesh's own height, so contents 0.2 high would end 0.2
        // below where they started, wholly beneath their first place. The colour is a tint on this
        // renderer, so both dispensers can use one model.
        var contents = urn.Tank.Show("Contents", UrnModel.Contents);
        contents.Tint = colour;
        // Made without the Stockist, so the tank gets no ID from Enlist and no refill pool. Its
        // blocked empty-handed use means that a player has to be holding something to interact
        // with it.
        return urn.Tank.Usable(
            new ContainerItem
            {
                ItemTypeInContainer = kind,
                MaxItemAmount = 10,
                BlockInteractionWhenNOTGrabbing = true,
                CurrentAmountOfIngredient_Text =
                    Plates.Fixed(urn.Tank, new Vector3(0, UrnModel.TankHeight - 0.03f, -0.118f), lean: 10),
                ContentAnimationType = ContainerItem.Content_Animation_Type.ByDecreaseMeshAnimationPosition,
                ContentMesh = contents.Object,
                ContentMesh_MinY_Position = -UrnModel.Contents.Bounds.Size.Y,
            },
            new Bounds(new(-0.09f, 0, -0.09f), new(0.09f, UrnModel.TankHeight, 0.09f)));
    }
}
