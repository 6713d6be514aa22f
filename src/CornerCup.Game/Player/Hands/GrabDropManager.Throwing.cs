/*
 * Throws the held item along the player's aim. ThrowCharging counts up frame by frame until
 * ThrowReady is set, and TryThrowGrabbedItem releases the item, launches its body if it has one,
 * and resets the charge for the next throw. SetIsGrabbing, in the other half of the class, calls
 * SetCanThrow, so the permission to throw and its prompt follow the hand.
 */
using CornerCup.Engine.Audio;
using CornerCup.Engine.Physics;
using CornerCup.Game.Core;
using CornerCup.Game.Tutorials;

namespace CornerCup.Game.Player;

public sealed partial class GrabDropManager
{
    private const float FastestThrow = 10;
    private const float ThrowSight = 10;

    public required LayerMask LayerMaskToDetectForThrow { get; init; }

    public required SoundClip? Audio_Default_Throw { get; init; }

    public bool canThrow { get; private set; }

    public float ThrowCharge { get; private set; }

    public bool ThrowReady { get; private set; }

    public bool GetCanThrow() => canThrow;

    public void SetCanThrow(bool canThrow)
    {
        this.canThrow = canThrow;
        SimpleInteractManager.instance.ShowThrowPrompt(canThrow);
    }

    public void TryThrowGrabbedItem()
    {
        if (HeldItem is not { } item || !canThrow)
            return;

        // A refused throw leaves the item in the hand and the charge as it was.
        if (Tutorial_Latte.Existing is { isInTutorial: true })
        {
            GameManager.instance.ShowWarningPrompt("WARNING/Warning_YOU_CANT_THROW_RIGHT_NOW");
            return;
        }

        var aim = SimpleInteractManager.instance.AimRay;
        var isAimed = World.Physics.Raycast(aim, ThrowSight, LayerMaskToDetectForThrow, out var target, hitTriggers: true);
        item.Object.SetParent(null);
        // LetGo reports the drop to CurrentGrabbedItem, so EmptyHand, which clears that, has to
        // come later.
        LetGo(hasBeenThrown: true);
        if (item.Rigidbody is { } body)
            Launch(item, body, aim, isAimed ? target.Distance : null);
        AudioSource.PlayOneShot(item.Audio_OnThrow ?? Audio_Default_Throw);
        SimpleInteractManager.instance.DisableCurrentHologram();
        EmptyHand();
        (ThrowReady, ThrowCharge) = (false, 0);
    }

    /// <summary>Winds up a throw, which is ready after a second.</summary>
    public IEnumerable<Wait> ThrowCharging()
    {
        // The charge has to pass 1 in summed frame times, and adds to whatever ThrowCharge already
        // held.
        while (!ThrowReady)
        {
            yield return Wait.NextFrame;
            ThrowCharge += World.Time.Delta;
            ThrowReady = ThrowCharge > 1;
        }
    }

    private void Launch(Base_Grab item, Rigidbody body, Ray aim, float? targetDistance)
    {
        // With nothing in sight the item flies at full speed, 10 along the aim and 1.2 upwards.
        var velocity = (aim.Direction * FastestThrow) + new Vector3(0, 1.2f, 0);
        if (targetDistance is { } distance)
        {
            item.Object.Position += aim.Direction * item.ForwardOffsetBeforeThrow;
            if (item.UseCustomRotation_BeforeThrow)
                item.Object.LocalEuler = item.CustomLocalRotation_BeforeThrow;
            // Nearer targets get a softer throw: a ThrowSpeed of 4 at distance 2 gives 8, halved
            // to 4 along the aim, plus 1 upwards. The clamp keeps the aimed part at 5 or less.
            velocity = (aim.Direction * (Math.Clamp(item.ThrowSpeed * distance, 0, FastestThrow) * 0.5f)) + Vector3.UnitY;
        }

        item.Object.Scale = Vector3.One;
        // Comes after the forward offset and custom rotation, which can themselves move the item
        // into a wall, and before physics takes over.
        KeepOnThisSideOfWalls(item, aim.Origin);
        item.SetPhysicsIsEnabled(true);
        (body.Velocity, body.AngularVelocity) = (velocity, Vector3.Zero);
    }

    // The arm reaches further than the body can go, so a held item may well be inside a wall or beyond it.
    private void KeepOnThisSideOfWalls(Base_Grab item, Vector3 eye)
    {
        if (item.CollisionCollider is not { } shape)
            return;

        // Half the diagonal of the bounds reaches every corner, so it serves as radius however the
        // item is turned.
        var (reach, radius) = (shape.WorldCentre - eye, shape.LocalBounds.HalfSize.Length());
        var way = new Ray(eye, reach.Unit());
        // The ray looks one radius past the centre, to catch a wall that the item merely touches.
        // With a wall at 1 and a radius of 0.3, the centre goes to 0.7 from the eye; the Max stops
        // it from ending up behind the eye.
        if (World.Physics.Raycast(way, reach.Length() + radius, Layers.Barriers, out var wall))
            item.Object.Position += way.At(Math.Max(wall.Distance - radius, 0)) - shape.WorldCentre;
    }
}
