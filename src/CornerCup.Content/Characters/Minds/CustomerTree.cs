/*
 * Grows the behaviour tree for one customer's visit, as a sequence of stages that each run to
 * their end before the next begins. Game code and tree talk through shared variables, declared by
 * name on the runner, and through events such as MoveToNewLinePosition and ReceiveOrder. The
 * stages also pass values on: finding a seat stores the spot beside the chair, which clearing up
 * needs for standing up again.
 */
using CornerCup.Engine.Ai;
using CornerCup.Engine.Animation;
using CornerCup.Game.Customers;

namespace CornerCup.Content.Characters;

/// <summary>One visit to the shop: queue, order, sit, eat, clear up, leave.</summary>
internal sealed class CustomerTree(BehaviourTreeRunner tree, Figure figure)
{
    private readonly Animator body = figure.Animator;
    private readonly SharedAIState state = tree.Declare(TreeVariables.CurrentAIState, (SharedAIState)AIState.isStandingBy);
    private readonly Shared<SceneObject> mesh = tree.Declare<SceneObject>(TreeVariables.CurrentMesh);
    private readonly Shared<float> speed = tree.Declare<float>(TreeVariables.WalkSpeed);
    private readonly Shared<float> mealSeconds = tree.Declare<float>(TreeVariables.EatingDuration);
    private readonly Shared<SceneObject> behindCounter = tree.Declare<SceneObject>(TreeVariables.BehindCounterDeskLookAtTarget);
    private readonly Shared<SceneObject> exit = tree.Declare<SceneObject>(TreeVariables.CustomerExitDestination);
    private readonly Shared<SceneObject> offCounter = tree.Declare<SceneObject>(TreeVariables.CustomerLeaveFrontDeskDestination);
    private readonly Shared<IReadOnlyList<SceneObject>> stations =
        tree.Declare<IReadOnlyList<SceneObject>>(TreeVariables.TrayDisposalStations);
    private readonly Shared<bool> teleports = tree.Declare<bool>(TreeVariables.CanTeleport);
    private readonly Shared<SceneObject> table = tree.Declare<SceneObject>(TreeVariables.AvailableSeatTarget);
    private readonly Shared<bool> hasPastry = tree.Declare<bool>(TreeVariables.HasTwoProductsToConsume);
    /// <summary>
    /// Filled by the event that assigns a place in line, so Queue may read it only after the first
    /// await in Grow.
    /// </summary>
    private readonly Shared<SceneObject> place = new();
    private readonly Shared<SceneObject> station = new();
    /// <summary>
    /// Set on the walk to the table and used again in ClearUp, so the customer leaves the chair on
    /// the side they came from.
    /// </summary>
    private Vector3 besideChair;
    /// <summary>
    /// In world time, fixed when eating starts.
    /// </summary>
    private double mealEnd;

    /// <summary>
    /// Looked up on each use, so a table must have been assigned before anything reads it.
    /// </summary>
    private Seat Seat => table.Value!.Require<Table>().List_Seats[0];

    public TreeTask Grow() => new InOrder(
        Become(AIState.isStandingBy),
        Step.Do(figure.FadeIn),
        Step.Await(TreeEvents.MoveToNewLinePosition, place),
        new Race(
            Step.Await(TreeEvents.ReceiveOrder),
            new Repeat(new Race(Step.Await(TreeEvents.MoveToNewLinePosition, place), Queue()))),
        FindSeat(),
        Eat(),
        ClearUp(),
        Walk(() => exit.Value!.Position, within: 1),
        Step.Do(figure.FadeOut),
        Walk(() => exit.Value!.Position, within: 0.1f),
        new Despawn());

    /// <summary>Begins again whenever the line moves, but whoever has ordered stays put.</summary>
    private InOrder Queue() => new(
        new FirstOf(new CompareAIState(state, AIState.isOrdering), new InOrder(
            Become(AIState.isMovingToNewWaitingLinePosition),
            Walk(() => place.Value!.Position),
            Become(AIState.isWaitingInLine),
            new TurnTowards(() => Ahead(place.Value!)),
            new FirstOf(Order(), Step.Forever()))),
        Step.Forever());

    /// <summary>
    /// Whoever is not at the front fails the first step, and Queue then waits until the line moves
    /// and this is tried again.
    /// </summary>
    private InOrder Order() => new(
        new IsFrontOfWaitingLine(),
        Become(AIState.isOrdering),
        new LookAtV2 { targetLookAt = behindCounter },
        new SayGreetings(),
        new OrderFood());

    /// <summary>
    /// The tray is in hand before the walk, and IsSeated is set before the slide so that sitting
    /// down and moving onto the chair happen together.
    /// </summary>
    private InOrder FindSeat() => new(
        Become(AIState.isSearchingForSeat),
        new AttachFoodTrayToHand(),
        new Pause(2),
        new FirstOf(Step.Check(IsTableTheOtherWay), Walk(() => offCounter.Value!.Position, within: 0.3f)),
        Walk(() => besideChair = Seat.SideNearest(offCounter.Value!.Position), within: 0.05f),
        new TurnTowards(() => besideChair + Seat.Object.Forward),
        Step.Do(() => body.SetBool(BodyCues.IsSeated, true)),
        new SlideTo(() => Seat.Object.Position, BodyCues.SitSeconds * 0.8f),
        new PickSeat(),
        Step.Raise(TreeEvents.SitDown),
        new PutFoodTrayOnTable());

    /// <summary>
    /// Mouthfuls stop once another would reach mealEnd; the wait after them uses up the rest, so
    /// the meal does not end early.
    /// </summary>
    private InOrder Eat() => new(
        Become(AIState.isEating),
        new StartEating(),
        Step.Do(() => mealEnd = tree.World.Time.Now + mealSeconds.Value),
        new Pause(0.5f),
        new Repeat(
            new InOrder(
                Mouthful(() => body.GetBool(BodyCues.HasDrink), BodyCues.Sip, TreeEvents.TakeASip),
                Mouthful(() => hasPastry.Value, BodyCues.Bite, TreeEvents.TakeABite)),
            isDone: () => tree.World.Time.Now + BodyCues.MouthfulSeconds >= mealEnd),
        Step.Until(() => tree.World.Time.Now >= mealEnd),
        new StopEating());

    /// <summary>
    /// An empty hand makes the check succeed and skips the mouthful. Otherwise the sound waits
    /// until the hand reaches the mouth.
    /// </summary>
    private FirstOf Mouthful(Func<bool> isInHand, string gesture, string sound) => new(
        Step.Check(() => !isInHand()),
        new InOrder(
            Step.Do(() => body.Trigger(gesture)),
            new Pause(BodyCues.ToMouthSeconds),
            Step.Raise(sound),
            new Pause(BodyCues.MouthfulSeconds - BodyCues.ToMouthSeconds + 0.5f)));

    /// <summary>
    /// The pause of 0.2 and the slide of 0.8 together take SitSeconds, the time of standing up.
    /// Without a station the walk is skipped, but the tray is still detached.
    /// </summary>
    private InOrder ClearUp() => new(
        Become(AIState.isLeaving),
        Step.Do(() => body.SetBool(BodyCues.IsClearingUp, true)),
        Step.Do(() => body.SetBool(BodyCues.IsSeated, false)),
        Step.Raise(TreeEvents.StandUp),
        new Pause(BodyCues.SitSeconds * 0.2f),
        new SlideTo(() => besideChair, BodyCues.SitSeconds * 0.8f),
        new GetClosestTrayDisposalStation(stations, station),
        new FirstOf(Step.Check(() => station.Value is null), new InOrder(
            Walk(() => station.Value!.Position, within: 0.12f),
            new TurnTowards(() => Ahead(station.Value!)),
            Step.Do(() => body.Trigger(BodyCues.PutDown)),
            new Pause(0.65f))),
        new DetachFoodTrayFromHand(),
        Step.Do(() => body.SetBool(BodyCues.IsClearingUp, false)));

    /// <summary>
    /// True if the customer is nearer the table than the spot off the counter is. At 3 m against 4
    /// m they go straight there; at 5 m they pass that spot first.
    /// </summary>
    private bool IsTableTheOtherWay() =>
        Vector3.Distance(mesh.Value!.Position, table.Value!.Position)
        < Vector3.Distance(offCounter.Value!.Position, table.Value.Position);

    /// <summary>
    /// Starts from the customer's own position, so they face the way the marker points and not the
    /// marker itself.
    /// </summary>
    private Vector3 Ahead(SceneObject marker) => mesh.Value!.Position + marker.Forward;

    private SetSharedAIState Become(AIState next) => new(state, next);

    private WalkTo Walk(Func<Vector3> destination, float? within = null) =>
        new(destination) { Speed = speed, Teleports = teleports, Within = within };
}
