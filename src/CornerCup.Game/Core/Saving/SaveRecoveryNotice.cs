using CornerCup.Engine.Storage;
using CornerCup.Engine.Ui;
using CornerCup.Game.Settings;

namespace CornerCup.Game.Core;

/// <summary>Tells the player, once, that their save had to be recovered when the game started.</summary>
public sealed class SaveRecoveryNotice : Component
{
    public required Widget Popup { get; init; }

    public required Label MessageText { get; init; }

    /// <summary>What to tell the player of the save's recovery, if anything, and only the first time it is asked.</summary>
    public static string? TakeTerm() => World.Current.Saves.TakeRecovery() switch
    {
        SaveRecovery.FromBackup => "WARNING/Warning_SAVE_RESTORED_FROM_BACKUP",
        SaveRecovery.Lost => "WARNING/Warning_SAVE_COULD_NOT_BE_READ",
        _ => null,
    };

    public void OnClick_OK()
    {
        AudioManager.instance.Click_Select.Play();
        Popup.Active = false;
    }

    protected override void OnStart()
    {
        Popup.Active = false;
        if (TakeTerm() is not { } term)
            return;

        (MessageText.Term, Popup.Active) = (term, true);
        AudioManager.instance.PopupShow.Play();
    }
}
