/*
 * Switches the laptop between its screens. A click on a category waits briefly in
 * DelayedSetCurrentCategory, while Back goes straight to SetCurrentCategory. That method records
 * the category, shows the matching groups, sets the title and starts the customization if it was
 * chosen. Current_Category is the shared state: Back works out its target from it, and the delayed
 * change checks it before acting.
 */
using CornerCup.Engine.Audio;
using CornerCup.Engine.Ui;
using CornerCup.Game.Core;
using CornerCup.Game.Settings;
using static CornerCup.Game.Management.Computer_Category;

namespace CornerCup.Game.Management;

public sealed partial class ComputerManager
{
    public required Label TitleMenu_Text { get; init; }

    public required Widget CanvasGroup_TopPanel { get; init; }

    public required Widget CanvasGroup_MainMenu { get; init; }

    /// <summary>The frame that the shop and the deliveries share.</summary>
    public required Widget CanvasGroup_ShopMainMenu { get; init; }

    public required Widget CanvasGroup_ShopMenu { get; init; }

    public required Widget CanvasGroup_DeliveryMenu { get; init; }

    public required Widget CanvasGroup_ManagementMenu { get; init; }

    public required Widget CanvasGroup_LicencesMenu { get; init; }

    public required Widget CanvasGroup_HiringMenu { get; init; }

    public required Widget CanvasGroup_BankMenu { get; init; }

    public required Widget Button_Bank { get; init; }

    public required SoundClip Audio_Click_Select { get; init; }

    public Computer_Category Current_Category { get; private set; }

    public static void SetCanvasGroup_Category_IsEnabled(Widget group, bool isEnabled) => group.SetShown(isEnabled);

    /// <summary>
    /// Grows the button to 1.04 and then sets it straight back to exactly 1, so repeated plays do
    /// not add up.
    /// </summary>
    public static void PlayButtonAppearAnimation(Widget button) =>
        button.ScaleTo(1.04f, 0.2f).Eased(Ease.InOutQuad).Then(() => button.Scale = Vector3.One);

    public Computer_Category GetCurrentCategory() => Current_Category;

    public void OnClickButton_ComputerCategory(Computer_Category category)
    {
        Computer.AudioSource?.PlayOneShot(Audio_Click_Select);
        Run(DelayedSetCurrentCategory(category));
    }

    public void OnClickButton_Back()
    {
        AudioManager.instance.Click_Select2.Play();
        // Goes one level up: from Delivery to Shop, then from Shop to Main_Menu. The main menu
        // stays where it is. Management is written with its enum's name because, alone, it would
        // mean the namespace CornerCup.Game.Management.
        SetCurrentCategory(Current_Category switch
        {
            Shop or Computer_Category.Management or Customization => Main_Menu,
            Licences or Hiring or Bank => Computer_Category.Management,
            Delivery => Shop,
            var top => top,
        });
    }

    public void SetCurrentCategory(Computer_Category category)
    {
        // Set before anything else, so that delayed clicks see Customization as soon as it has
        // been chosen.
        Current_Category = category;
        ShowGroupsOf(category);
        // The main menu and the customization have no title. The old text stays, unseen, as
        // ShowGroupsOf hides the top panel for both.
        TitleMenu_Text.Term = TitleOf(category) ?? TitleMenu_Text.Term;
        Button_Bank.Active = GlobalVariablesManager.IsMobile;
        if (category == Licences)
            LicensesManager.instance.ResetScrollView_Licenses();
        if (category != Customization)
            return;

        CanvasGroup_MainMenu.Opacity = 1;
        // Runs on the customization's own manager and not on this one, whose sequences are stopped
        // when the laptop closes.
        CustomizationManager.instance.Run(CustomizationManager.instance.StartCustomization());
    }

    private static string? TitleOf(Computer_Category category) => category switch
    {
        Shop => "COMPUTER/Computer_SHOP",
        Delivery => "COMPUTER/Computer_DELIVERIES",
        Computer_Category.Management => "COMPUTER/Computer_MANAGEMENT",
        Licences => "COMPUTER/Computer_LICENSES",
        Hiring => "COMPUTER/Computer_HIRING",
        Bank => "COMPUTER/Computer_BANK",
        _ => null,
    };

    /// <summary>
    /// Sets every group on each change, so it does not matter which screen was open before. Shop
    /// and Delivery each show two groups below the top panel: the shared frame and their own menu.
    /// </summary>
    private void ShowGroupsOf(Computer_Category category)
    {
        SetCanvasGroup_Category_IsEnabled(CanvasGroup_TopPanel, category is not (Main_Menu or Customization));
        SetCanvasGroup_Category_IsEnabled(CanvasGroup_MainMenu, category == Main_Menu);
        SetCanvasGroup_Category_IsEnabled(CanvasGroup_ShopMainMenu, category is Shop or Delivery);
        SetCanvasGroup_Category_IsEnabled(CanvasGroup_ShopMenu, category == Shop);
        SetCanvasGroup_Category_IsEnabled(CanvasGroup_DeliveryMenu, category == Delivery);
        SetCanvasGroup_Category_IsEnabled(CanvasGroup_ManagementMenu, category == Computer_Category.Management);
        SetCanvasGroup_Category_IsEnabled(CanvasGroup_LicencesMenu, category == Licences);
        SetCanvasGroup_Category_IsEnabled(CanvasGroup_HiringMenu, category == Hiring);
        SetCanvasGroup_Category_IsEnabled(CanvasGroup_BankMenu, category == Bank);
    }

    /// <summary>
    /// The category is checked after the wait, not at the click. Of two quick clicks on ordinary
    /// screens, both run and the later one remains.
    /// </summary>
    private IEnumerable<Wait> DelayedSetCurrentCategory(Computer_Category category)
    {
        yield return Wait.Seconds(0.1f);

        // Once the customization has the screen, a second click still on its way must not start it again.
        if (Current_Category != Customization)
            SetCurrentCategory(category);
    }
}
