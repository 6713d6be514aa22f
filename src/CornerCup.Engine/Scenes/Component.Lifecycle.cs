/*
 * Takes a component through its hooks as its own switch and its object's activity change. Refresh
 * creates it once, on the first active object, and then enables or disables it; StartIfDue runs
 * the start hook later, and Destroy disables before it destroys. These hooks go through Call,
 * which logs an exception so that the caller carries on.
 */
namespace CornerCup.Engine.Scenes;

public abstract partial class Component
{
    private bool isCreated;
    private bool isStarted;

    /// <summary>Set while the build that added this component is unfinished.</summary>
    internal bool IsHeld { get; set; }

    internal bool HasRunSequences { get; set; }

    internal void AttachTo(SceneObject owner)
    {
        if (Object is not null)
            throw new InvalidOperationException($"{this} cannot be added to a second object.");

        Object = owner;
        OnAttach();
    }

    /// <summary>Runs whichever hooks are owed after a change of the object's or the component's switch.</summary>
    internal void Refresh()
    {
        if (IsHeld || IsDestroyed)
            return;

        if (!isCreated && Object.IsActiveInScene)
        {
            // Set before the hook, so that a Refresh from inside it cannot create twice.
            isCreated = true;
            Call(static self => self.OnCreate());
        }

        if (!Object.IsActiveInScene)
            StopSequences();
        // The state is read afresh because OnCreate may have disabled or destroyed the component.
        SetRunning(enabled && Object.IsActiveInScene && !IsDestroyed);
    }

    internal void StartIfDue()
    {
        if (isStarted || !IsRunning)
            return;

        isStarted = true;
        Call(static self => self.OnStart());
    }

    internal void Shut()
    {
        // Holding it makes later calls to Refresh return early, so nothing enables it again.
        IsHeld = true;
        SetRunning(false);
    }

    internal void Destroy()
    {
        if (IsDestroyed)
            return;

        Shut();
        IsDestroyed = true;
        if (isCreated)
            Call(static self => self.OnDestroy());
        Call(static self => self.releases?.Invoke());
        releases = null;
    }

    private void SetRunning(bool running)
    {
        if (IsRunning == running)
            return;

        IsRunning = running;
        World.Enlist(this, running);
        // A component disabled before its start is queued again when next enabled; StartIfDue
        // ignores surplus entries.
        if (running && !isStarted)
            World.QueueStart(this);
        Call(running ? static self => self.OnEnable() : static self => self.OnDisable());
    }

    private void Call(Action<Component> hook)
    {
        try
        {
            hook(this);
        }
        catch (Exception fault)
        {
            Log.Fault(this, fault);
        }
    }
}
