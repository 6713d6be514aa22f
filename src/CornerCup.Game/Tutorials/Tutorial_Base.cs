using CornerCup.Game.Core;
using CornerCup.Game.Player;

namespace CornerCup.Game.Tutorials;

/// <summary>
/// A lesson works no machine. It is a table of steps, each of which waits for something that the shop announces anyway, and
/// answers with an arrow, an objective and access to the one item that is needed next.
/// </summary>
public abstract class Tutorial_Base : Component
{
    private readonly List<StepChain> chains = [];

    public SceneObject? Canvas_Tutorial { get; init; }

    /// <summary>The arrow that is showing; a lesson shows one at a time. Arrows are built switched off.</summary>
    public SceneObject? CurrentArrow { get; private set; }

    protected virtual bool ShowsObjectives => true;

    public abstract void StartTutorial();

    /// <summary>Takes the guidance down and gives the player the whole shop.</summary>
    public virtual void EndOfTutorial()
    {
        HideArrowAndObjective();
        Unregister_All_Events();
        GameManager.instance.Set_isActive_GlobalOverride_DisableAllInteractiveItem(false);
    }

    /// <summary>Stops waiting for any step.</summary>
    public void Unregister_All_Events()
    {
        chains.ForEach(static chain => chain.Stop());
        chains.Clear();
    }

    protected static void Lock(Base_InteractiveItem item) => item.SetGlobal_Disable_AllInteractiveItems_Override(true);

    protected static void Unlock(Base_InteractiveItem item) => item.SetGlobal_Disable_AllInteractiveItems_Override(false);

    /// <summary>
    /// Switches an item off for the rest of the lesson. An item that the lesson has opened is locked again rather than
    /// disabled, so that the lesson's end, which lifts the lock, gives it back as it was.
    /// </summary>
    protected static void SwitchOff(Base_InteractiveItem item)
    {
        if (item.Global_Disable_AllInteractiveItems_Override_IsActive)
            item.SetIsEnabled(false);
        else
            Lock(item);
    }

    /// <summary>Unlocks an item and enables it, whatever state it had when the lock came.</summary>
    protected static void Open(Base_InteractiveItem item)
    {
        Unlock(item);
        item.SetIsEnabled(true);
    }

    protected override void OnStart() => Canvas_Tutorial?.Active = false;

    protected override void OnDisable() => Unregister_All_Events();

    /// <summary>Takes some steps one after another. Several such chains may run side by side.</summary>
    protected void Follow(params (Cue WaitsFor, Action Then)[] steps)
    {
        var chain = new StepChain(this, steps);
        chains.Add(chain);
        chain.Start();
    }

    /// <summary>Shows an arrow in place of the last. The objective stays as it is unless a new one is given.</summary>
    protected void Guide(SceneObject? arrow, string? objective = null, Base_InteractiveItem? unlock = null)
    {
        Visibility.ShowOnly(arrow, CurrentArrow, arrow);
        CurrentArrow = arrow;
        if (unlock is not null)
            Unlock(unlock);
        if (objective is not null && ShowsObjectives)
            GameManager.instance.Show_Objective_Message(objective);
    }

    /// <summary>Points at an item and opens it.</summary>
    protected void Lead(SceneObject arrow, Base_InteractiveItem item)
    {
        Guide(arrow);
        Open(item);
    }

    protected void HideArrow() => Guide(arrow: null);

    protected void HideArrowAndObjective()
    {
        HideArrow();
        if (ShowsObjectives)
            GameManager.instance.Hide_Objective_Message();
    }

    /// <summary>Moves an arrow to where an item stands now.</summary>
    protected static SceneObject Over(Base_InteractiveItem? item, SceneObject arrow, float height = 0.1f)
    {
        if (item is not null)
            arrow.Position = item.Object.Position + new Vector3(0, height, 0);
        return arrow;
    }

    /// <summary>Begins a modal moment, which the caller ends once the popup is confirmed.</summary>
    protected void ShowPopup(Popup_Base popup)
    {
        GameManager.instance.BeginModalMoment();
        Canvas_Tutorial?.Active = true;
        popup.ShowPopup(LockButtonsOnStart: true);
    }
}
