/*
 * Runs the customization screen from the fade that opens it to the fade that closes it.
 * StartCustomization puts the game's own controls away and opens the main menu; StopCustomization
 * closes the screen and ends in ResetAll, which also sets the resting state at start. In between,
 * the buttons move through SetCurrentCategory, which derives the visible menus from one category
 * value. Current_Customization_Category is thus the state to trust, and None means that the screen
 * has been left.
 */
using CornerCup.Engine.Ui;
using CornerCup.Game.Core;
using CornerCup.Game.Customers;
using CornerCup.Game.Data;
using CornerCup.Game.DevTools;
using CornerCup.Game.Player;
using CornerCup.Game.Settings;

namespace CornerCup.Game.Management;

public sealed partial class CustomizationManager
{
    private const float FadeSeconds = 0.5f;

    /// <summary>
    /// Read before the message is hidden on entry, and used on exit so that only a message that was
    /// showing comes back.
    /// </summary>
    private bool wasObjectiveMessageShowing;

    public required Canvas Canvas_Customization { get; init; }

    public required Widget CanvasGroup_Customization { get; init; }

    public required Widget Canvas_MainMenu { get; init; }

    public required Widget Canvas_MenuLeft { get; init; }

    public required Widget Canvas_WallsMenu { get; init; }

    public required Widget Canvas_FloorMenu { get; init; }

    public required Widget Canvas_ChangeName { get; init; }

    public required Widget CameraControls { get; init; }

    /// <summary>Something that would be in the way of the views.</summary>
    public SceneObject? ObjectToDisable { get; init; }

    public bool isInCustomization { get; private set; }

    public Customization_Category Current_Customization_Category { get; private set; }

    /// <summary>
    /// A sequence: the game's controls go off at once, but the screen appears only after the
    /// half-second fade, so the swap happens behind black.
    /// </summary>
    public IEnumerable<Wait> StartCustomization()
    {
        var game = GameManager.instance;
        isInCustomization = true;
        wasObjectiveMessageShowing = game.Get_Is_Objective_Message_Showing();
        game.Hide_Objective_Message();
        game.SetCanvasInGameControls_IsShowing(false);
        PlayerManager.instance.SetPlayerMovement(false);
        OrdersManager.instance.SetOrdersListHUDisShowing(false);
        PauseManager.instance.SetButtonPauseIsShowing(false);
        FadeManager.instance.FadeToBlack(FadeSeconds);
        yield return Wait.Seconds(FadeSeconds);

        Canvas_Customization.Active = Canvas_Customization.CatchesInput = true;
        SetCurrentCategory(Customization_Category.MainMenu);
        ObjectToDisable?.Active = false;
        // Gives the new canvas and view one frame before the fade back begins.
        yield return Wait.NextFrame;
        FadeManager.instance.FadeToWhite(FadeSeconds);
    }

    /// <summary>
    /// Leaves movement, the orders list and the pause button as StartCustomization set them;
    /// whoever opened the screen has to give those back.
    /// </summary>
    public IEnumerable<Wait> StopCustomization()
    {
        // Input goes off before the fade, so a second click on Back during that half second cannot
        // start another closing sequence.
        isInCustomization = Canvas_Customization.CatchesInput = false;
        FadeManager.instance.FadeToBlack(FadeSeconds);
        yield return Wait.Seconds(FadeSeconds);

        FadeManager.instance.FadeToWhite(FadeSeconds);
        ComputerManager.instance.SetCurrentCategory(Computer_Category.Main_Menu);
        // OpenForDevelopers waits for this None. It also leaves Canvas_MenuLeft active, which does
        // not show because ResetAll turns the whole canvas off in the same step.
        SetCurrentCategory(Customization_Category.None);
        if (wasObjectiveMessageShowing)
            GameManager.instance.Show_Objective_Message(GameManager.instance.CurrentScriptTermToShow_ObjectiveMessage);
        ResetAll();
    }

    public void OnClick_Button_Category(Customization_Category category)
    {
        AudioManager.instance.Click_Select.Play();
        SetCurrentCategory(category);
    }

    /// <summary>
    /// Steps back one level: from the main menu it leaves the screen, and from any other category
    /// it returns to the main menu and drops what was not kept.
    /// </summary>
    public void OnClickButton_Back()
    {
        AudioManager.instance.Click_Select2.Play();
        if (Current_Customization_Category == Customization_Category.MainMenu)
        {
            Run(StopCustomization());
            return;
        }

        // The category changes before the reload because reloading paints, and on a phone painting
        // consults ColourOnTrial. In the main menu that is null, so the reload neither offers a
        // video nor saves a highlighted colour.
        SetCurrentCategory(Customization_Category.MainMenu);
        Reload_CurrentCustomization_ToSavedCustomizationData();
    }

    /// <summary>
    /// Shows the typing on the sign only; the record keeps the old name until Confirm, which is why
    /// Back can restore it.
    /// </summary>
    public void OnInputField_ShopName_ValueChanged() => Text3D_ShopName?.Text = InputField_ShopName.Text;

    public void OnClickButton_Confirm_ShopName()
    {
        AudioManager.instance.Click_Confirm.Play();
        Current_Customization_Data.Customization_Data_ShopName = InputField_ShopName.Text;
        SetCurrentCategory(Customization_Category.MainMenu);
    }

    /// <summary>
    /// The popup's closing is what brings the faded screen back after an unlock, so this must be in
    /// place before the first Announce.
    /// </summary>
    protected override void OnCreate() => Popup_NewUnlock.Action_OnFinishedClosePopup += OnClosePopup_NewUnlock;

    protected override void OnStart()
    {
        ResetAll_Customizations_ToDefault();
        ResetAll();
        if (DebugManager.Existing is { GoToCustomizationOnStart: true })
            Run(OpenForDevelopers());
    }

    private IEnumerable<Wait> OpenForDevelopers()
    {
        // Not before the day has begun, or its start would hand the controls back to the player under the screen.
        yield return Wait.Until(() => PlayerMovement.instance.canMove);
        SimpleInteractManager.instance.SetIsInteractionEnabled(false);
        // Waits for the opening to finish, by which time the category is MainMenu. Waiting for
        // None any earlier could succeed at once, before the screen had opened.
        yield return Wait.For(StartCustomization());

        // Nobody sits at the laptop, so nothing else would release the player.
        yield return Wait.Until(() => Current_Customization_Category == Customization_Category.None);
        GameManager.instance.EndModalMoment();
        OrdersManager.instance.SlideOrdersListIn();
        SimpleInteractManager.instance.SetIsInteractionEnabled(true);
    }

    /// <summary>
    /// Puts the screen in its closed state: canvas, camera controls, popup and name panel off, no
    /// colour button selected, the wall views as the current list, and the hidden scene object
    /// back.
    /// </summary>
    private void ResetAll()
    {
        Canvas_Customization.Active = CameraControls.Active = Popup_NewUnlock.Object.Active = Canvas_ChangeName.Active = false;
        Button_WATCH_AD.Active = GlobalVariablesManager.IsMobile;
        SetButton_WatchAD_isShowing(false);
        Manage_Button_Color_SelectionState(null);
        Current_List_VCams = List_VCam_Walls;
        LookThrough(null);
        ObjectToDisable?.Active = true;
    }

    /// <summary>
    /// Derives every panel from the category, so no panel needs closing by hand. Floor, for
    /// example, shows the floor menu, the left menu and the camera controls, then opens the
    /// material sub-category.
    /// </summary>
    private void SetCurrentCategory(Customization_Category category)
    {
        Current_Customization_Category = category;
        Canvas_MainMenu.Active = category == Customization_Category.MainMenu;
        Canvas_WallsMenu.Active = category == Customization_Category.Walls;
        Canvas_FloorMenu.Active = category == Customization_Category.Floor;
        Canvas_ChangeName.Active = category == Customization_Category.Change_Name;
        Canvas_MenuLeft.Active = !Canvas_ChangeName.Active;
        CameraControls.Active = Canvas_WallsMenu.Active || Canvas_FloorMenu.Active;
        // An offer belongs to the choice highlighted before, so it is withdrawn first; opening a
        // sub-category below comes after this and may show it again.
        SetButton_WatchAD_isShowing(false);
        ShowViewsOf(category);
        if (category == Customization_Category.Change_Name)
            InputField_ShopName.Focus();
        else if (CameraControls.Active)
            OpenSubCategory(Canvas_WallsMenu.Active ? Button_SubCategory_Walls_Color_Top : Button_SubCategory_Floor_Material);
    }

    /// <summary>Takes back an unconfirmed name and, on a phone, whatever was only being tried on.</summary>
    private void Reload_CurrentCustomization_ToSavedCustomizationData()
    {
        // On a PC looks are recorded as soon as they are chosen, so only the name can be
        // unconfirmed. On a phone a previewed look may differ from the record and has to be
        // repainted from it.
        if (GlobalVariablesManager.IsMobile)
            LoadAllCustomizationData();
        else
            LoadCustomizationData_ShopName();
    }
}
