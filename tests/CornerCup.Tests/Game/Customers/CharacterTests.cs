/*
 * Checks how people look and move: posed figures, walking feet, the customer's bubble, flinching,
 * passers-by, the cashier and a behaviour tree task that picks a station. The figure tests use an
 * empty world and drive the animator by hand, while others open the game and reach people through
 * its managers. A change of state shows only after some frames, so the tests call Play, Tick or
 * PlayUntil between acting and checking. BringIn supplies a customer who is ordering, and Posed
 * works out the body's real extent to compare with the renderer's box.
 */
using CornerCup.Content.Building;
using CornerCup.Content.Catalogue;
using CornerCup.Content.Characters;
using CornerCup.Content.Items;
using CornerCup.Engine.Ai;
using CornerCup.Game.Customers;
using CornerCup.Game.Player;

namespace CornerCup.Tests.Game.Customers;

public sealed class CharacterTests
{
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    public void EitherCupIsCarriedUprightAndSippedFromAtTheLips(int foodIndex, int who)
    {
        using var run = GameRun.Empty();
        var figure = new Figure(new SceneObject(), Cast.Customers[who]);
        var cup = figure.RightHand.AddChild("Cup");
        (foodIndex == 1 ? HandPoses.ColdCup : HandPoses.HotCup).Apply(cup);
        figure.Animator.SetInteger(BodyCues.FoodIndex, foodIndex);
        figure.Animator.SetBool(BodyCues.HasDrink, true);
        figure.Animator.SetBool(BodyCues.IsHoldingFoodTray, true);
        figure.Animator.SetFloat(BodyCues.SpeedZ, 1.5f);
        run.Play(1);
        Assert.InRange(Angles.Between(cup.Up, Vector3.UnitY), 0, 8);

        figure.Animator.SetBool(BodyCues.IsSeated, true);
        run.Play(2);
        figure.Animator.Trigger(BodyCues.Sip);
        // Plays slightly past the time the hand needs to reach the mouth, so the cup is measured
        // at the lips and not on its way.
        run.Play(BodyCues.ToMouthSeconds + 0.2f);
        var rimMiddle = cup.ToWorld(Vector3.UnitY * Grips.CupRim.Y);
        // The rim point is in the cup's own space: Y is the height of the rim and Z, which is
        // negative, its offset from the axis. With the rim at the lips, the middle of the rim lies
        // that offset away from the jaw, give or take 0.012.
        Assert.Equal(-Grips.CupRim.Z, Vector3.Distance(rimMiddle, figure[Bone.Jaw].Position), 0.012f);
    }

    [Fact]
    public void TheBoxRoundABodyHoldsItInEveryPoseAndLittleElse()
    {
        using var run = GameRun.Empty();
        var figure = new Figure(new SceneObject(), Cast.Customers[2]);
        figure.Root.Position = new Vector3(1, 0, 2);
        // The poses add up, as none is undone: the figure walks, then sits with the walking speed
        // still set, then sips while seated.
        Action[] poses =
        [
            () => figure.Animator.SetFloat(BodyCues.SpeedZ, 1.5f),
            () => figure.Animator.SetBool(BodyCues.IsSeated, true),
            () => figure.Animator.Trigger(BodyCues.Sip),
        ];
        foreach (var pose in poses)
        {
            pose();
            run.Play(0.7f);
            var (reach, body) = (figure.Renderer.Skeleton!.Reach(figure.Renderer.Model), Posed(figure.Renderer));
            Assert.True(reach.Grown(1e-4f).Contains(body), $"{body} is not within {reach}.");
            // Containing the body is not enough, since a huge box would pass too. The sizes are
            // compared as vectors, so the excess on the three axes together may come to 0.5 at
            // most.
            Assert.InRange(Vector3.Distance(reach.Size, body.Size), 0, 0.5f);
        }
    }

    [Fact]
    public void AFootOnTheGroundStaysWhereItIs()
    {
        const float Speed = 1.3f;
        using var run = GameRun.Empty();
        var walker = new SceneObject();
        // The pace given to the figure must equal the speed at which the walker is moved below, or
        // the steps would not fit the ground covered and the feet would slide.
        var figure = new Figure(walker, Cast.Customers[1]) { Pace = () => Speed };
        var planted = new List<float>();
        run.Play(1);
        var steps = 0;
        figure.Stepped += () => steps++;

        run.PlayUntil("four steps", () =>
        {
            walker.Position += Vector3.UnitZ * Speed * GameRun.FrameSeconds;
            // Samples the right foot only between the second and the third step, and only while
            // its bone is below 0.09, so the samples belong to one contact with the ground. The
            // body moves on along Z meanwhile, but the foot's Z should not.
            if (steps is 2 && figure[Bone.RightFoot].Position.Y < 0.09f)
                planted.Add(figure[Bone.RightFoot].Position.Z);
            return steps == 4;
        });

        // Max and Min throw on an empty list, and a few samples would prove little, so more than
        // ten frames of contact are required first.
        Assert.True(planted.Count > 10);
        Assert.InRange(planted.Max() - planted.Min(), 0, 0.03f);
    }

    [Fact]
    public void TheBubbleListsTheTwoIngredientsThatComeFirst()
    {
        using var run = GameRun.Open();
        var customer = BringIn(run);
        // Keeps one ingredient per priority number, because equal numbers would leave the expected
        // order open. Three are taken so that one has to be left out of the two rows.
        var wrong = Ingredients.All.DistinctBy(each => each.PriorityNumber_ForListing)
            .OrderBy(each => each.PriorityNumber_ForListing)
            .Take(3).ToList();

        // Added last priority first, so rows listed in the order of adding would fail.
        foreach (var ingredient in Enumerable.Reverse(wrong))
            customer.AddWrongItemInOrderDetails(ingredient, isMissing: true);
        customer.Update_WrongItemInOrderDetails_Displayed();
        // Hiding and showing the dialog again makes the rows prove that they come back visible.
        customer.SetDialogWrongOrderIsShowing(false);
        customer.SetDialogWrongOrderIsShowing(true);
        run.Play(0.5f);

        Assert.Equal(wrong[..2], customer.List_WrongOrderDetailsGo.Select(row => row.IngredientSO));
        Assert.All(customer.List_WrongOrderDetailsGo, row => Assert.True(row.NameText.IsVisible));
    }

    [Theory]
    [InlineData(9, true)]
    [InlineData(3, false)]
    public void OnlyAHardThrowMakesACustomerFlinch(float speed, bool flinches)
    {
        using var run = GameRun.Open();
        var customer = BringIn(run);
        // The mug starts 0.45 to the side of the customer and flies back along X. In the 0.3
        // seconds played it would cover 2.7 at speed 9 and 0.9 at speed 3, so either throw has the
        // reach and only the speed decides.
        var mug = new SceneObject { Position = customer.Object.Position + new Vector3(0.45f, 1.3f, 0) };
        Base_Grab thrown = null!;
        run.World.Build(() => thrown = mug.Add(new MeshRenderer(Playground.Mug)).Object.Holdable(new Base_Grab()));
        run.Tick();

        thrown.SetPhysicsIsEnabled(true);
        thrown.Rigidbody!.Velocity = -Vector3.UnitX * speed;
        run.Play(0.3f);

        Assert.Equal(flinches, customer.CurrentAnimator.IsIn(BodyCues.GetHit));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void PassersByComeOneAtATimeExceptOnMobile(bool isMobile, int most)
    {
        using var run = GameRun.Open(isMobile: isMobile);
        run.Play(1);
        var passersBy = NpcOutsideManager.instance.List_NPC_Outside;
        var seen = new HashSet<NPC_Outside>();

        // Looks once a second for 90 seconds. The set keeps each passer-by once, however often
        // they are seen.
        for (var second = 0; second < 90; second++)
        {
            run.Play(1);
            seen.UnionWith(passersBy.Where(each => each.Object.Active));
            Assert.InRange(passersBy.Count(each => each.Object.Active), 0, most);
        }

        // One product covers both cases: with one allowed at a time, two different people must
        // have come by, and with none allowed the set must be empty.
        Assert.Equal(most * 2, seen.Count);
    }

    [Fact]
    public void TheCashierWalksOutWhenToldAndTurnsBackWhenHiredAgainOnTheWay()
    {
        using var run = GameRun.Open();
        run.Play(1);
        // Builds a cashier only if the opened game has none, so that Single finds exactly one
        // below.
        if (!run.World.Objects.Any(each => each.Get<Staff_Cashier>() is not null))
            run.World.Build(() => Cashier.Build(new SceneObject(), new SceneObject { Position = FloorPlan.PlayerStart }));
        var cashier = run.World.Objects.Select(each => each.Get<Staff_Cashier>()).OfType<Staff_Cashier>().Single();
        bool IsAtPost() => Vector3.Distance(cashier.Object.Position, FloorPlan.CashierPost) < 0.1f;

        cashier.StartWorking();
        run.Play(1);
        cashier.StopWorking(Staff_ReasonToLeave.Fired);
        run.Play(4);
        Assert.False(IsAtPost());

        // Hired again away from the post but still active, the cashier has to turn round and walk
        // back.
        cashier.StartWorking();
        run.PlayUntil("the cashier to be back", IsAtPost);
        cashier.StopWorking(Staff_ReasonToLeave.EndOfDay);
        run.PlayUntil("the cashier to be gone", () => !cashier.Object.Active, withinSeconds: 45);
    }

    [Fact]
    public void TheFirstOfTwoEquallyNearStationsIsChosen()
    {
        using var run = GameRun.Empty();
        // Seen from the runner's object at the origin, the distances are 3, 2 and 2. The second
        // and third tie, so a later station must be strictly nearer to replace the one already
        // found.
        SceneObject[] stations = [.. new[] { 3, -2, 2 }.Select(x => new SceneObject { Position = Vector3.UnitX * x })];
        var found = new Shared<SceneObject>();

        new SceneObject().Add(new BehaviourTreeRunner(_ => new GetClosestTrayDisposalStation(new() { Value = stations }, found)));
        run.Tick();

        Assert.Same(stations[1], found.Value);
    }

    /// <summary>
    /// Plays a second before spawning so that the managers are running. It returns the first
    /// customer in the list, which is the one spawned here as long as nobody came earlier, and only
    /// once that customer is ordering.
    /// </summary>
    private static Customer BringIn(GameRun run)
    {
        run.Play(1);
        CustomersManager.instance.SpawnNewCustomer();
        var customer = CustomersManager.instance.List_CurrentCustomersSpawned[0];
        run.PlayUntil("the customer at the counter", () => customer.State == AIState.isOrdering);
        return customer;
    }

    /// <summary>Where the vertices are, worked out as the shader does.</summary>
    private static Bounds Posed(MeshRenderer renderer)
    {
        var pose = new Matrix4x4[renderer.Skeleton!.Bones.Count];
        renderer.Skeleton.WritePose(pose);
        var body = Bounds.Empty;
        foreach (var mesh in renderer.Model.Parts.Select(part => part.Mesh))
        {
            for (var i = 0; i < mesh.Vertices.Length; i++)
            {
                // A vertex hangs on two bones. It is moved by both matrices and the results are
                // blended: a share of 0 follows the first bone alone, 1 the second, and 0.25 lies
                // a quarter of the way to the second.
                var (position, (first, second, share)) = (mesh.Vertices[i].Position, mesh.Skin![i]);
                body = body.Including(Vector3.Lerp(
                    Vector3.Transform(position, pose[first]), Vector3.Transform(position, pose[second]), share));
            }
        }

        return body;
    }
}
