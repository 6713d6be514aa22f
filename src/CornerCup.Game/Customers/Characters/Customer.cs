/*
 * Runs a customer's life from setup through repeated visits. OnCreate records the original sizes
 * and distances, and OnStart hooks up the tree's events, hides the body and fills in the tree's
 * variables. For a visit, Initialize shows the body, starts the tree and joins the line; Despawn
 * tells the manager and hides it again through ResetCustomerAll. The same object is reused, so
 * whatever a visit changes has to be put back by Initialize or ResetCustomerAll.
 */
using CornerCup.Engine.Ai;
using CornerCup.Engine.Animation;
using CornerCup.Game.Core;
using CornerCup.Game.DevTools;
using CornerCup.Game.Management;
using CornerCup.Game.Player;

namespace CornerCup.Game.Customers;

/// <summary>
/// The body of one customer; its behaviour tree decides where it goes. It is placed in the scene once, and waits hidden
/// under the floor between visits.
/// </summary>
public sealed partial class Customer : Base_InteractiveItem, IUpdate
{
    /// <summary>
    /// Five units below the origin of the scene.
    /// </summary>
    private static readonly Vector3 HidingPlace = new(0, -5, 0);

    /// <summary>
    /// The agent's own stopping distance, kept because ReceiveOrder replaces it for the walk to the
    /// table.
    /// </summary>
    private float Original_NavAgent_endReachedDistance;

    public AIState AIStateOnSpawn { get; init; } = AIState.isStandingBy;

    /// <summary>
    /// The value handed to the tree by ConfigureCustomerBehavior. The tree then keeps its own copy,
    /// read through State, which can move on without this one changing.
    /// </summary>
    public AIState CurrentAIState { get; private set; } = AIState.isStandingBy;

    /// <summary>How far the visit has got, as the tree has it.</summary>
    public AIState State => BehaviourTreeRunner.GetVariable<AIState>(TreeVariables.CurrentAIState);

    public required NavAgent NavAgent { get; init; }

    public required BehaviourTreeRunner BehaviourTreeRunner { get; init; }

    public required HeadLook HeadLookController { get; init; }

    public required Animator CurrentAnimator { get; init; }

    public required MeshRenderer BodyRenderer { get; init; }

    /// <summary>Its first child is the model.</summary>
    public required SceneObject Mesh_Parent { get; init; }

    /// <summary>
    /// Needs at least one child under Mesh_Parent; with none, the index throws.
    /// </summary>
    public SceneObject CurrentMesh => Mesh_Parent.Children[0];

    public required SceneObject CurrentCustomer_RightHandBone { get; init; }

    public required SceneObject CurrentCustomer_LeftHandBone { get; init; }

    public required SceneObject CurrentCustomer_HeadBone { get; init; }

    public float WalkSpeed { get; init; } = 1;

    public float EatingDuration { get; init; } = 5;

    public bool isSpawned { get; private set; }

    /// <summary>This character's place in the day's order of arrival.</summary>
    public int CustomerSpawnListIndex { get; set; }

    protected override bool FollowsLockWhileInactive => true;

    /// <summary>
    /// Built anew on each read. OnDisable can still unregister what OnStart registered, because
    /// delegates for the same method on the same instance compare equal.
    /// </summary>
    private (string Name, Action Handler)[] TreeEventHandlers =>
    [
        (TreeEvents.SitDown, OnEvent_SitDown),
        (TreeEvents.StandUp, OnEvent_StandUp),
        (TreeEvents.TakeASip, OnEvent_TakeASip_Drink),
        (TreeEvents.TakeABite, OnEvent_TakeABite_Eating),
    ];

    public int GetCustomerSpawnListIndex() => CustomerSpawnListIndex;

    public void SetCustomerSpawnListIndex(int index) => CustomerSpawnListIndex = index;

    public override void SetIsEnabled(bool isEnabled)
    {
        base.SetIsEnabled(isEnabled);
        // Set after the base call, so the object ends on the customer layer whatever the base does
        // to it.
        Object.Layer = Layers.Customer;
    }

    public void SetCanBeInteractWith(bool canBeUsed) => SetIsEnabled(canBeUsed);

    /// <summary>Shows the character where it has been put, and two frames later has it join the line.</summary>
    public IEnumerable<Wait> Initialize()
    {
        SetIsInTheWorld(true);
        Update_LookAtTarget(hasHired: false);
        // An earlier visit may have left the table distance in place.
        NavAgent.endReachedDistance = Original_NavAgent_endReachedDistance;
        CurrentAIState = AIStateOnSpawn;
        SetDialogWrongOrderIsShowing(false);
        yield return Wait.NextFrame;

        TakePaymentProp();
        // The tree runs before the customer joins the line, because UpdateWaitingLinePosition
        // reaches it as a tree event.
        BehaviourTreeRunner.Enabled = true;
        HeadLookController.Reset();
        // Returns any bubble rows left from an earlier visit to their pool before a new order can
        // add more.
        ResetWrongItemsInOrderDetails();
        yield return Wait.NextFrame;

        CustomersManager.instance.AddCustomerToLine(this);
        Run(WarmUpVoice());
    }

    public void UpdateWaitingLinePosition(WaitingLinePosition place) =>
        BehaviourTreeRunner.SendEvent(TreeEvents.MoveToNewLinePosition, place.Object);

    public void Despawn()
    {
        // The manager is told first, while isSpawned is still true and the body is where the visit
        // ended.
        CustomersManager.instance.OnCustomerDespawn(this);
        ResetCustomerAll();
    }

    public void ResetCustomerAll()
    {
        Object.Position = HidingPlace;
        SetIsInTheWorld(false);
        BehaviourTreeRunner.Enabled = false;
        // Update stops writing the speed once isSpawned is false, so the last walking value has to
        // be cleared here.
        CurrentAnimator.SetFloat(BodyCues.SpeedZ, 0);
        CurrentAnimator.Rewind();
        Canvas_CustomerMain.Visible = false;
    }

    /// <summary>
    /// Sets the variables the tree works from. The debug switches replace the character's own
    /// values: a walk speed of 1 becomes 8 and an eating time of 5 becomes 3. Without a debug
    /// manager no switch matches and the character's values hold.
    /// </summary>
    public void ConfigureCustomerBehavior()
    {
        var (tree, switches) = (BehaviourTreeRunner, DebugManager.Existing);
        tree.SetVariable(TreeVariables.CurrentAIState, CurrentAIState);
        tree.SetVariable(TreeVariables.CurrentMesh, CurrentMesh);
        tree.SetVariable(TreeVariables.WalkSpeed, switches is { FastSpeedCustomers: true } ? 8 : WalkSpeed);
        tree.SetVariable(TreeVariables.EatingDuration, switches is { FastEatingCustomers: true } ? 3 : EatingDuration);
        tree.SetVariable(TreeVariables.CanTeleport, switches is { TeleportingCustomers: true });
        tree.SetVariable(TreeVariables.BehindCounterDeskLookAtTarget, GameManager.instance.BehindCounterDesk_LookAtTarget);
        tree.SetVariable(TreeVariables.CustomerExitDestination, GameManager.instance.CustomerExitDestination);
        tree.SetVariable(TreeVariables.CustomerLeaveFrontDeskDestination, GameManager.instance.CustomerLeaveFrontDeskDestination);
        tree.SetVariable<IReadOnlyList<SceneObject>>(
            TreeVariables.TrayDisposalStations, GameManager.instance.List_TrayDisposalStations);
        canPlayEventCollision = true;
        // The customer starts out unusable; SetCanBeInteractWith opens it to the player.
        SetIsEnabled(false);
    }

    public void Update()
    {
        // The animator gets the square of the speed, which spares a root: moving at 2 gives 4.
        // Blend thresholds on SpeedZ must be chosen for squared values. An agent that does not
        // simulate movement counts as standing still.
        if (isSpawned)
            CurrentAnimator.SetFloat(BodyCues.SpeedZ, NavAgent.SimulatesMovement ? NavAgent.Velocity.LengthSquared() : 0);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (GlobalVariablesManager.IsPC)
        {
            // On PC the outline follows the body renderer alone, replacing any targets set before.
            Outline_RemoveAllTargets();
            Outline_AddTarget(BodyRenderer);
        }

        // Keeps a renderer that was already assigned.
        HeadLookController.Renderer ??= BodyRenderer;
        CheckRig();
        // Both originals must be read before the first visit, since the bubble's tweens and
        // ReceiveOrder overwrite the live values.
        Original_Scale = Canvas_CustomerMain.Scale;
        Original_NavAgent_endReachedDistance = NavAgent.endReachedDistance;
        CurrentAnimator.Enabled = false;
        CollisionCollider?.Struck += OnStruck;
    }

    protected override void OnStart()
    {
        base.OnStart();
        foreach (var (name, handler) in TreeEventHandlers)
            BehaviourTreeRunner.RegisterEvent(name, handler);
        ResetCustomerAll();
        ConfigureCustomerBehavior();
        // Has the customer look at the cashier or at the player's camera as the cashier's state
        // changes, even in the middle of a visit.
        HiringManager.instance.Action_OnUpdate_StaffCashier_State.Subscribe(this, Update_LookAtTarget);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        foreach (var (name, handler) in TreeEventHandlers)
            BehaviourTreeRunner.UnregisterEvent(name, handler);
        // Goes through Existing with a null check, as the manager may already be gone when the
        // scene is torn down.
        HiringManager.Existing?.Action_OnUpdate_StaffCashier_State.Unsubscribe(Update_LookAtTarget);
    }

    /// <summary>
    /// Switches the parts that make the customer seen, solid and mobile, all together. The object
    /// itself stays active, and the tree and the bubble are not covered, so callers handle those
    /// themselves.
    /// </summary>
    private void SetIsInTheWorld(bool isPresent)
    {
        isSpawned = HeadLookController.IsLooking = isPresent;
        NavAgent.Enabled = NavAgent.SimulatesMovement = isPresent;
        CurrentAnimator.Enabled = BodyRenderer.Enabled = Quad_Shadow.Enabled = isPresent;
        CollisionCollider?.Enabled = isPresent;
    }
}
