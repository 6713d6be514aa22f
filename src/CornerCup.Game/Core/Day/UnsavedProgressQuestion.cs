using CornerCup.Engine.Ui;
using CornerCup.Game.Settings;

namespace CornerCup.Game.Core;

/// <summary>
/// Tells the player when their progress did not reach the disk, and lets them try again before they go on without it.
/// </summary>
public sealed class UnsavedProgressQuestion : Manager<UnsavedProgressQuestion>
{
    /// <summary>The player's answer: null until given, then whether to try again.</summary>
    private bool? isTryingAgain;

    public required Widget Popup { get; init; }

    /// <summary>The way on without a save: carrying on with the next day, or quitting.</summary>
    public required Label Button_GoOn_Text { get; init; }

    public bool IsAsking => Popup.Active;

    /// <summary>While the save is behind the game, asks until a new try succeeds or the player chooses to go on.</summary>
    public IEnumerable<Wait> AskWhileUnsaved(string goOnTerm)
    {
        while (World.Saves.IsBehind)
        {
            (isTryingAgain, Button_GoOn_Text.Term, Popup.Active) = (null, goOnTerm, true);
            AudioManager.instance.Error.Play();
            yield return Wait.Until(() => isTryingAgain is not null);
            if (isTryingAgain == false)
                yield break;

            World.Saves.TryWriteAgain();
        }
    }

    public void OnClick_TryAgain() => Answer(isTrying: true);

    public void OnClick_GoOn() => Answer(isTrying: false);

    protected override void OnStart() => Popup.Active = false;

    private void Answer(bool isTrying)
    {
        AudioManager.instance.Click_Select.Play();
        (isTryingAgain, Popup.Active) = (isTrying, false);
    }
}
