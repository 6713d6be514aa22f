/*
 * Stages customers without playing their orders. Take spawns one for each place in the queue,
 * waits until they stand in line, turns their heads to one point and photographs them from there
 * and from close by. TakeCurls then looks for a curly head in that line, and TakeMeal hands a cup
 * to the first customer and waits for a sip.
 */
using CornerCup.Content.Building;
using CornerCup.Content.Characters;
using CornerCup.Game.Core;
using CornerCup.Game.Customers;
using CornerCup.Game.Data;
using CornerCup.Game.Player;

namespace CornerCup.Tools.Shots;

/// <summary>The customers, staged: the line is called in and the first of them handed a cup.</summary>
internal static class PeopleShots
{
    private static readonly Vector3 EyeLevel = Vector3.UnitY * 1.55f;

    public static void Take(Shoot shoot)
    {
        var player = shoot.Open();
        shoot.TakeFrom("terrace", new(-2.6f, 1.4f, -3.4f), FloorPlan.TerraceTables[0] + Vector3.UnitY);

        var flow = CustomersManager.instance;
        // An empty object at eye level behind the till, for the customers to look at. The queue
        // picture is taken from beside it, so their gaze falls near the camera.
        var eye = new SceneObject("Eye") { Position = FloorPlan.CashierPost + EyeLevel };
        foreach (var _ in FloorPlan.Queue)
        {
            flow.SpawnNewCustomer();
            player.WaitSeconds(2);
        }

        var line = flow.List_CurrentCustomersSpawned;
        // States are compared by their order in the enum, so a customer already past waiting
        // counts as well.
        player.WaitUntil("a full line", () => line.TrueForAll(each => each.State >= AIState.isWaitingInLine), 60);
        line.ForEach(each => each.HeadLookController.Target = eye);
        player.WaitSeconds(2);
        shoot.TakeFrom("queue", eye.Position + new Vector3(0.5f, 0, 0), FloorPlan.Queue[1] + (Vector3.UnitY * 1.25f));
        // The camera stands one unit before the face. The factor 0.97 lowers the aim from 1.55 to
        // about 1.5, so it looks slightly down.
        shoot.TakeFrom("face", FloorPlan.Queue[0] + EyeLevel + Vector3.UnitZ, FloorPlan.Queue[0] + (EyeLevel * 0.97f), 36);
        TakeCurls(shoot, line, eye.Position);

        TakeMeal(shoot, line[0]);
    }

    /// <summary>Curls are the roundest hair, and the first to show facets when seen from a step away.</summary>
    private static void TakeCurls(Shoot shoot, List<Customer> line, Vector3 eye)
    {
        var curly = Cast.Customers.Where(look => look.Hairstyle == Hairstyle.Curls).Select(look => look.Name).ToHashSet();
        // Customers are matched to their looks by object name. If nobody in the line has curls, no
        // picture is saved.
        if (line.Find(each => curly.Contains(each.Object.Name)) is not { } customer)
            return;

        var head = customer.CurrentCustomer_HeadBone.Position + (Vector3.UnitY * 0.1f);
        // The camera goes 0.85 towards the eye, 0.35 to the side and 0.05 up, about 0.92 from the
        // head, for a view at an angle.
        var towards = (eye - head).Flat().Unit();
        var side = Vector3.Cross(Vector3.UnitY, towards);
        shoot.TakeFrom("curls", head + (towards * 0.85f) + (side * 0.35f) + (Vector3.UnitY * 0.05f), head, 40);
    }

    private static void TakeMeal(Shoot shoot, Customer customer)
    {
        // Spawned from the pool under the item's enum name and handed over directly, so neither
        // till nor bar is needed.
        var cup = PoolManager.instance.SpawnFromPool(
            nameof(ItemType.Cup_Red_Hot_Drink), customer.Object.Position, Quaternion.Identity);
        customer.Run(customer.ReceiveOrder([cup!.Require<Base_Grab>()]));
        shoot.Player.WaitUntil("a sip", () => customer.CurrentAnimator.IsIn(BodyCues.Sip), 40);
        shoot.Player.WaitSeconds(1);
        // Both points are in the customer's own space, so the framing holds whichever way the
        // customer faces.
        shoot.TakeFrom(
            "drinking", customer.Object.ToWorld(new(-0.75f, 1.35f, 1.5f)), customer.Object.ToWorld(new(0, 0.9f, 0.2f)), 50);
    }
}
