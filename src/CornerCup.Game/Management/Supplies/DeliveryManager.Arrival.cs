/*
 * Turns a delivery into boxes in the world and announces it with a sound and a banner.
 * DeliverPackage spawns one box per item and sets each down at the delivery point, or before the
 * player when a debug switch says so. No list of taken places is kept: each box is placed by
 * measuring the boxes already in use, so one must be released before the next is placed.
 */
using CornerCup.Engine.Audio;
using CornerCup.Engine.Ui;
using CornerCup.Game.Core;
using CornerCup.Game.Data;
using CornerCup.Game.DevTools;

namespace CornerCup.Game.Management;

public sealed partial class DeliveryManager
{
    private const float DropHeight = 0.5f;
    /// <summary>
    /// Boxes released together stand at 0.5, 1.0 and 1.5 above the ground, all within 1.55; a
    /// fourth at 2.0 is too high. The extra 0.1 leaves room for small shifts.
    /// </summary>
    private const float TallestStack = 3.1f * DropHeight;
    private const float StackSpacing = 0.58f;
    private const float BannerTravel = 450;

    /// <summary>Where stacks may stand round the delivery point, in the order in which they are filled.</summary>
    private static readonly Vector2[] Stacks =
        [new(0, 0), new(-1, 0), new(1, 0), new(0, -1), new(-1, -1), new(1, -1), new(-2, 0), new(-2, -1)];

    public required SceneObject DeliverySpawnPosition { get; init; }

    public required SoundSource AudioSource { get; init; }

    public required SoundClip DeliverySound { get; init; }

    public required Widget RectTransform_DeliveryHasArrived_Message { get; init; }

    public bool isShowingDeliveryHasArrivedMessage => RectTransform_DeliveryHasArrived_Message.Active;

    public void DeliverPackage(IEnumerable<ShopItem> items)
    {
        AudioSource.PlayOneShot(DeliverySound);
        // A delivery that arrives while the banner is out still sounds, but does not start the
        // banner again.
        if (!isShowingDeliveryHasArrivedMessage)
            Run(ShowDeliveryHasArrivedMessage(RectTransform_DeliveryHasArrived_Message));

        foreach (var (index, item) in items.Index())
        {
            // Spawned far down, so that the new box cannot pass for the top of a stack before it
            // is placed.
            if (DeliveryPackage.Spawn(item, new Vector3(0, -5, 0), Quaternion.Identity) is not { } box)
                continue;

            if (DebugManager.Existing is { DeliveryDropInFrontOfPlayer: true })
                HoldBeforePlayer(box, index);
            else
                SetDownAtDeliveryPoint(box);
        }
    }

    public void SetDownAtDeliveryPoint(DeliveryPackage box)
    {
        // One tower would topple across the street, so the boxes come in stacks of three.
        var places = Stacks
            .Select(stack => PlaceOnTopOf(DeliverySpawnPosition.ToWorld(new Vector3(stack.X, 0, stack.Y) * StackSpacing)))
            .ToList();
        var lowest = places.MinBy(each => each.Y);
        // Takes the first stack with room, not the lowest, so the middle one fills before its
        // neighbours. When all eight are full, about 24 boxes, the next goes on the lowest.
        var place = places.FirstOrDefault(each => each.Y - DeliverySpawnPosition.Position.Y <= TallestStack, lowest);
        Release(box, place, DeliverySpawnPosition.Rotation, hasPhysics: true);
    }

    private static Vector3 PlaceOnTopOf(Vector3 ground)
    {
        // The reach is 0.85 × 0.58, about 0.49, which is less than the spacing, so boxes in the
        // neighbouring stack are not counted.
        var heights = PoolManager.instance.MembersInUse(DeliveryPackage.Pool)
            .Where(box => (box.Position - ground).Flat().Length() < 0.85f * StackSpacing)
            .Select(box => box.Position.Y);
        // The ground is added to the heights so that Max has a value when no box stands here; the
        // first box then goes 0.5 above it.
        return ground with { Y = heights.Append(ground.Y).Max() + DropHeight };
    }

    private static void HoldBeforePlayer(DeliveryPackage box, int index)
    {
        var player = GameManager.instance.Player;
        // Boxes hang one above the other, the first 1.3 above the player's position and the second
        // 1.8. They stay there because physics is off.
        var place = player.Position + (player.Forward * 0.6f) + new Vector3(0, 0.8f + ((index + 1) * DropHeight), 0);
        Release(box, place, player.Rotation, hasPhysics: false);
    }

    private static void Release(DeliveryPackage box, Vector3 position, Quaternion rotation, bool hasPhysics)
    {
        // The pose is set before physics is switched on, so the box falls from its place and not
        // from where it was spawned.
        box.Object.SetPose(position, rotation);
        box.SetPhysicsIsEnabled(hasPhysics);
        box.OnDrop(hasBeenThrown: true, null, isDroppedInTrashCan: false, isLoadedFromData: true, isDroppedInContainer: false);
    }

    private static IEnumerable<Wait> ShowDeliveryHasArrivedMessage(Widget banner)
    {
        var outside = new Vector2(BannerTravel, 0);
        (banner.Opacity, banner.Offset, banner.Active) = (0, outside, true);
        banner.FadeTo(1, 0.2f);
        banner.OffsetTo(Vector2.Zero, 1);
        // The wait includes the one-second slide in, so the banner rests for about 2.5 seconds
        // before it leaves.
        yield return Wait.Seconds(3.5f);
        // Active is cleared last because DeliverPackage reads it as the sign that a banner is
        // still out.
        banner.OffsetTo(outside, 1.5f).Then(() => banner.FadeTo(0, 0.2f).Then(() => banner.Active = false));
    }
}
