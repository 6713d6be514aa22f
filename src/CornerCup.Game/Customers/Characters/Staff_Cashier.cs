/*
 * Plays the hired cashier's part at the counter. StartWorking shows the body and restarts its
 * behaviour tree; GreetCustomer, ThankCustomer and SetIsTakingMoney animate the work; StopWorking
 * sends the tree a leave event and starts a delayed farewell, and Despawn hides the body and
 * reports to the hiring manager. The farewell is held in leavingLine, so that a new start can
 * cancel it.
 */
using CornerCup.Engine.Ai;
using CornerCup.Engine.Animation;
using CornerCup.Engine.Audio;
using CornerCup.Game.Core;
using CornerCup.Game.Management;
using CornerCup.Game.Player;
using CornerCup.Game.Settings;

namespace CornerCup.Game.Customers;

/// <summary>The body of the hired cashier. It greets, takes money and walks out when the hiring manager tells it to.</summary>
public sealed class Staff_Cashier : Base_InteractiveItem
{
    /// <summary>
    /// The farewell started by the last StopWorking; null until the cashier has left once.
    /// </summary>
    private Sequence? leavingLine;

    public required Animator Animator { get; init; }

    /// <summary>Turns the label over the cashier's head to the player.</summary>
    public required LookAtCam LookAtCam { get; init; }

    public required BehaviourTreeRunner BehaviourTreeRunner { get; init; }

    public required NavAgent NavAgent { get; init; }

    public required SceneObject ExitDestination { get; init; }

    public required IReadOnlyList<MeshRenderer> List_Renderers { get; init; }

    public required SoundSource AudioSource_Footstep { get; init; }

    public IReadOnlyList<SoundClip> List_Audio_Hello { get; init; } = [];

    public IReadOnlyList<SoundClip> List_Audio_Thanks { get; init; } = [];

    public IReadOnlyList<SoundClip> List_Audio_Fired { get; init; } = [];

    public IReadOnlyList<SoundClip> List_Audio_EndOfDay { get; init; } = [];

    public IReadOnlyList<SoundClip> List_Audio_FinishedQuota { get; init; } = [];

    protected override bool FollowsLockWhileInactive => true;

    public void StartWorking()
    {
        Object.Active = true;
        // A cashier hired again before the farewell was spoken must not say it while working.
        leavingLine?.Stop();
        LookAtCam.SetIsUpdating(true);
        Animator.SetBool(BodyCues.IsWalking, false);

        // Switched off first, so that a cashier hired again on the way out turns back.
        BehaviourTreeRunner.Enabled = false;
        // Written while the tree is off, so that it begins again from standing by instead of
        // carrying on with the exit.
        BehaviourTreeRunner.SetVariable(TreeVariables.CurrentAIState, AIState.isStandingBy);
        BehaviourTreeRunner.Enabled = true;
        // Undoes the hold that OnStart puts on movement.
        NavAgent.SimulatesMovement = true;
        SetIsEnabled(true);
    }

    public void GreetCustomer()
    {
        Animator.Trigger(BodyCues.Wave);
        Say(List_Audio_Hello);
    }

    public void ThankCustomer()
    {
        Animator.Trigger(BodyCues.Nod);
        Say(List_Audio_Thanks);
    }

    public void SetIsTakingMoney(bool isTakingMoney) => Animator.SetBool(BodyCues.IsTakingMoney, isTakingMoney);

    public void StopWorking(Staff_ReasonToLeave reason)
    {
        // Interaction ends first, so the player cannot use a cashier who is already walking out.
        SetIsEnabled(false);
        SetIsTakingMoney(false);
        LookAtCam.SetIsUpdating(false);
        Animator.SetBool(BodyCues.IsWalking, true);
        BehaviourTreeRunner.SendEvent(TreeEvents.Leave);
        // Runs alongside the walk, so the line is spoken on the way to the exit.
        leavingLine = Run(SayLeavingLine(reason));
    }

    public void Despawn()
    {
        Object.Active = false;
        HiringManager.instance.OnStaff_Despawn();
    }

    /// <summary>
    /// The hiring manager decides what using the cashier does; nothing is changed here.
    /// </summary>
    public override void OnInteract() => HiringManager.instance.OnInteract_Cashier();

    public void PlayFootstep() => AudioSource_Footstep.Play();

    protected override void OnCreate()
    {
        base.OnCreate();
        // The outline is set up on PC only, and there covers every renderer in the list.
        if (!GlobalVariablesManager.IsPC)
            return;

        Outline_RemoveAllTargets();
        foreach (var renderer in List_Renderers)
            Outline_AddTarget(renderer);
    }

    protected override void OnStart()
    {
        base.OnStart();
        // Stored ahead of time, because the leave event itself carries no destination.
        BehaviourTreeRunner.SetVariable(TreeVariables.ExitDestination, ExitDestination);

        // It stays put at its post until it starts working.
        NavAgent.SimulatesMovement = false;
    }

    private IEnumerable<Wait> SayLeavingLine(Staff_ReasonToLeave reason)
    {
        // A fired cashier speaks after half a second, one leaving for any other reason after a
        // full second.
        yield return Wait.Seconds(reason == Staff_ReasonToLeave.Fired ? 0.5f : 1);

        // Silences a greeting or thanks still playing, so the farewell is heard alone.
        AudioSource?.Stop();
        Say(reason switch
        {
            Staff_ReasonToLeave.Fired => List_Audio_Fired,
            Staff_ReasonToLeave.Finished_Quota => List_Audio_FinishedQuota,
            _ => List_Audio_EndOfDay,
        });
    }

    /// <summary>
    /// Picks one clip at random and triggers the speaking animation along with it.
    /// </summary>
    private void Say(IReadOnlyList<SoundClip> lines)
    {
        PlayOnce(Rng.PickIfAny(lines));
        Animator.Trigger(BodyCues.Speak);
    }
}
