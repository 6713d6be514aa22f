/*
 * Builds the main menu's canvas: a card holding the main page and the play page, the new game
 * question, and a notice about a recovered save. Clicks are passed to MenuManager, which is added
 * last and is handed the card, both pages, two of the buttons, the question and the caller's
 * background tween. This code only lays out and wires; which page shows is not decided here.
 */
using CornerCup.Engine.Ui;
using CornerCup.Game.Core;
using static CornerCup.Content.Screens.Widgets;

namespace CornerCup.Content.Screens;

/// <summary>The main menu: a card at the left, over a view of the café.</summary>
public static class MenuScreen
{
    public static void Build(Tween backgroundDrift)
    {
        // Looked up at each click, because the manager is only created at the end of Build.
        // Reading the instance into a variable here would be too early.
        static MenuManager Menu() => MenuManager.instance;

        var exit = PlainButton("MENU/Menu_EXIT").OnClick(() => Menu().MainMenu_OnClickButton_EXIT());
        var mainPage = Page(
            YesButton("MENU/Menu_PLAY").OnClick(() => Menu().MainMenu_OnClickButton_PLAY()),
            PlainButton("MENU/Menu_OPTIONS").OnClick(() => Menu().MainMenu_OnClickButton_OPTIONS()),
            exit);

        var resume = YesButton("MENU/Menu_CONTINUE").OnClick(() => Menu().PlayMenu_OnClickButton_CONTINUE());
        var playPage = Page(
            resume,
            YesButton("MENU/Menu_NEW_GAME").Inked(Theme.Dark).OnClick(() => Menu().PlayMenu_OnClickButton_NEW_GAME()),
            PlainButton("MENU/Menu_BACK").OnClick(() => Menu().PlayMenu_OnClickButton_BACK()));

        var question = Popups.Question(
            "logo",
            "MENU/Menu_START_A_NEW_GAME",
            "MENU/Menu_YOUR_PROGRESS_WILL_BE_LOST",
            onYes: () => Menu().PopupNewGameConfirmation_OnClickButton_YES(),
            onNo: () => Menu().PopupNewGameConfirmation_OnClickButton_NO());

        var card = Card(Brand.Logo(Theme.Dark, Theme.SoftInk), new Widget(mainPage, playPage) { Margin = new Edges(8, 16, 8, 8) })
            .At(Anchor.Left, new Edges(96, 48, 0, 0))
            .With(each => each.Width = 624);

        // Both are kept in variables because SaveRecoveryNotice writes to the label, and the
        // button gets its click only once that component exists.
        var (recovered, ok) = (Body().Centred(), YesButton("INTERFACE/Interface_OK"));
        var notice = Popups.Dialog(Popups.WarningSign(), recovered, ButtonRow(ok));
        var canvas = Canvas.OnScreen("Menu", ScreenOrder.Menu, card, question, notice);
        // Add returns the component, so its OnClick_OK can be wired straight to the button. The
        // canvas has to exist first, hence the order of these lines.
        ok.OnClick(canvas.Add(new SaveRecoveryNotice { Popup = notice, MessageText = recovered }).OnClick_OK);
        canvas.Add(new MenuManager
        {
            CanvasGroup_AllMenu = card,
            CanvasGroup_MainMenu = mainPage,
            CanvasGroup_PLAYMenu = playPage,
            Button_Continue = resume,
            Button_Quit = exit,
            Popup_LostProgressNewGame = question,
            TweenAnimation_FondMenu = backgroundDrift,
        });
    }

    private static Column Page(params Widget[] buttons) => new(buttons) { Gap = 24, Justify = Align.Centre };
}
