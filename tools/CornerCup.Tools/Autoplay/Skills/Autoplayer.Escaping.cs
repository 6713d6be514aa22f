using CornerCup.Content.Screens;
using CornerCup.Engine.Input;
using CornerCup.Engine.Services;
using CornerCup.Engine.Ui;
using CornerCup.Game.Core;
using CornerCup.Game.Player;
using CornerCup.Game.Tutorials;

namespace CornerCup.Tools.Autoplay;

// Finding the way back into the shop from wherever the game is, by what the screen offers.
public sealed partial class Autoplayer
{
    private const string AtAScreen = "a screen";

    /// <summary>The captions or names of buttons that lead back to the game, the most direct first.</summary>
    private static readonly string[] WaysOut =
    [
        "SERVICES/Services_CLOSE", "MENU/Menu_CONTINUE", "MENU/Menu_NEW_GAME", "MENU/Menu_PLAY", "INTERFACE/Interface_NO",
        "CASH_REGISTER/CashRegister_EXIT", "Close", "Back", "INTERFACE/Interface_OK", "MENU/Menu_BACK",
    ];

    public IEnumerable<Button> ClickableButtons => VisibleWidgets.OfType<Button>().Where(CanClick);

    /// <summary>Whatever still keeps the player from walking about and using things.</summary>
    public string? Hindrance => true switch
    {
        _ when world.HasQuit => "the end of the program",
        _ when IsAdUp => "an ad",
        _ when PlayerMovement.Existing is null || LoadingScreenManager.instance.isInLoadingScreen => "a change of scene",
        _ when world.Time.Scale != 1 || PauseManager.instance.PauseMenu.Active => "the pause",
        _ when GameManager.instance.isShowingAPopup || PopupsUp.Any() => "a popup",
        _ when Till.isUsingCashRegister || Laptop.isUsingComputerLaptop => AtAScreen,
        _ when !PlayerMovement.instance.canMove => "frozen legs",
        _ when !Aim.isInteractionEnabled || Aim.IsSuspended => "frozen hands",
        _ when !GameManager.instance.isShowingInGameUI_ControlsMobile => "hidden controls",
        _ when GlobalVariablesManager.IsMobile && !PauseManager.instance.Button_Pause.Active => "a hidden pause button",
        _ when !GlobalVariablesManager.IsMobile && world.Display.Cursor != CursorMode.Captured => "a loose cursor",
        _ when Vector3.Distance(world.Stage.Camera!.Object.Position, Eye) > 0.01f => "a view from elsewhere",
        _ => null,
    };

    public bool IsAdUp => StandInServices.Existing?.Screen is StandInScreen { Showing: not null };

    /// <summary>Something has come up that was not asked for.</summary>
    public bool IsInterrupted => IsAdUp || PopupsUp.Any();

    private IEnumerable<Popup_Base> PopupsUp => world.Ui.Canvases
        .SelectMany(canvas => canvas.Children)
        .Select(child => child.Active ? child.Get<Popup_Base>() : null)
        .OfType<Popup_Base>();

    /// <summary>Closes everything that is open, until the player stands free in the shop.</summary>
    public void GetFree()
    {
        const int MostLooks = 200;
        for (var look = 0; Hindrance is { } hindrance; look++)
        {
            if (look == MostLooks)
                throw Stuck($"The player is left with {hindrance} and no way out");
            if (Within(0.3f, () => Hindrance is null))
                return;
            if (Hindrance == AtAScreen && Till.isUsingCashRegister
                && Tutorial_CashRegister.instance.BlockCashRegister_OtherButtons)
                GoOnWithRegisterLesson();
            else if (WayOut() is { } button)
                Poke(button);
        }
    }

    /// <summary>Clicks a control where it is at this moment, without waiting for it to settle.</summary>
    public void Poke(Widget widget)
    {
        if (PixelOn(widget) is { } pixel)
            Poke(pixel);
    }

    public void Poke(Vector2 pixel)
    {
        Hands.PointAt(pixel);
        Pulse(Hands.Touch);
    }

    /// <summary>Takes every finger off the keys or the screen, after a skill was broken off.</summary>
    public void LetGo()
    {
        Hands.Walk(Vector2.Zero);
        Hands.Touch(false);
        foreach (var control in Enum.GetValues<Control>())
            Hands.Hold(control, false);
        foreach (var key in Enum.GetValues<Key>())
            world.Input.ReportKey(key, isDown: false);
        Frame();
    }

    /// <summary>This lesson lets nobody leave the till before the payment.</summary>
    private void GoOnWithRegisterLesson()
    {
        if (Tutorial_CashRegister.instance.CurrentArrow is Widget hint)
            Poke(hint);
        else if (Till.Canvas_TakePayment.Visible)
            TakePayment();
        else if (IsCounting || Till is { Canvas_CardTerminal.Visible: true, canUseCardTerminal: true })
            FinishPayment();
    }

    private Button? WayOut()
    {
        // An unfolded list covers the window under it. Taking the option that is chosen already folds it and changes nothing.
        if (VisibleWidgets.OfType<Dropdown>().FirstOrDefault(list => list.Rows.Count > 0) is { } unfolded)
            return unfolded.Rows.Where(CanClick).OrderBy(row => row != unfolded.Rows[unfolded.Value]).FirstOrDefault();

        var buttons = ClickableButtons.ToList();
        return WaysOut.SelectMany(way => buttons.Where(button => button.Name == way || button.Caption?.Term == way))
            .Concat(buttons.Where(button => PopupsUp.Any(popup => popup.Button_OK == button)))
            .FirstOrDefault();
    }
}
