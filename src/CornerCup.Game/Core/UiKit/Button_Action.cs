/*
 * Passes its click on to the subscribers of EventOnClick, if any.
 */
namespace CornerCup.Game.Core;

public sealed class Button_Action : Button_Base
{
    public event Action? EventOnClick;

    public override void OnClickButton() => EventOnClick?.Invoke();
}
