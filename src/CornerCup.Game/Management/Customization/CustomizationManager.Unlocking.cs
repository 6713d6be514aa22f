/*
 * Decides on a phone whether the highlighted choice may be kept or must first be earned with a
 * video. MaterialOnTrial and ColourOnTrial work out from the current category, sub-category and
 * highlighted button what is being tried on, and Update_Button_WatchAD_Visibility_And_Save_Data
 * saves it or shows the video button. A completed video marks the choice as owned, announces it in
 * a popup and runs that same update again, which now saves it.
 */
using CornerCup.Engine.Ui;
using CornerCup.Game.Core;
using CornerCup.Game.Data;
using CornerCup.Game.Settings;

namespace CornerCup.Game.Management;

public sealed partial class CustomizationManager
{
    public required Widget Button_WATCH_AD { get; init; }

    public required Popup_Base Popup_NewUnlock { get; init; }

    public required Sprite Sprite_Square_ForPopup_WhenColorUnlocked { get; init; }

    /// <summary>The highlighted material, while the floor's material is being chosen.</summary>
    private Button_Material_Customization? MaterialOnTrial =>
        IsChoosingFloorMaterial ? Current_General_Button_Material_Customization_Selected : null;

    /// <summary>The highlighted colour, while one is being chosen, with the records that own it and that would wear it.</summary>
    private (Button_Color_Customization Button, CustomizationData_Base Owner, CustomizationData_Base Wearer)? ColourOnTrial =>
        (Current_General_Button_Color_Customization_Selected, Current_Customization_Category,
            Current_Customization_SubCategory) switch
        {
            ({ } button, Customization_Category.Floor, Customization_SubCategory.Color) => (button, FloorData, FloorData),
            ({ } button, Customization_Category.Walls, Customization_SubCategory.Color) => (button, MainWalls, MainWalls),
            ({ } button, Customization_Category.Walls, _) => (button, MainWalls, AltParts),
            _ => null,
        };

    /// <summary>Puts the highlighted choice into the record if it is owned, and offers a video for it if not.</summary>
    public void Update_Button_WatchAD_Visibility_And_Save_Data()
    {
        // OfferUnlessOwned acts as well as answers: it sets the video button and the lock, and its
        // result decides whether the record is written.
        if (MaterialOnTrial is { } material && OfferUnlessOwned(material, FloorData.GetIsOwned_Material(material.Kind)))
            FloorData.Saved_Equipped_Customization_Material = material.Kind;
        if (ColourOnTrial is var (colour, owner, wearer) && OfferUnlessOwned(colour, owner.GetIsOwned_Color(colour.Kind)))
            wearer.Saved_Equipped_Customization_Color = colour.Kind;
    }

    public void SetButton_WatchAD_isShowing(bool isShowing)
    {
        Button_WATCH_AD.SetShown(isShowing);
        if (!isShowing)
            return;

        // Restarts from half size on each showing, then grows to full size in 0.3 seconds,
        // overshooting a little.
        Button_WATCH_AD.Scale = new Vector3(0.5f);
        Button_WATCH_AD.ScaleTo(1, 0.3f).Eased(Ease.OutBack);
    }

    public void OnClickButton_WATCH_AD()
    {
        AudioManager.instance.Click_Select.Play();
        Advertising.OfferReward(this, OnCompletedRewardVideo);
    }

    private bool OfferUnlessOwned(Button_Base_Customization choice, bool isOwned)
    {
        SetButton_WatchAD_isShowing(!isOwned);
        choice.SetIsUnlocked(isOwned);
        return isOwned;
    }

    /// <summary>
    /// Reads what is on trial when the reward arrives, not when the button was clicked.
    /// </summary>
    private void OnCompletedRewardVideo()
    {
        AudioManager.instance.ObjectiveCompleted.Play();
        Log.Info($"OnCompletedRewardVideo() --- Color Walls MAIN - Set is Owned = {highlightedColor?.Kind}");
        if (MaterialOnTrial is { } material)
        {
            FloorData.SetIsOwned_Material(material.Kind);
            Announce(material.Customization_Material_SO.Sprite, "POPUPS/Popup_NEW_MATERIAL_UNLOCKED", Rgba.White);
        }
        else if (ColourOnTrial is var (colour, owner, _))
        {
            // The owner takes the unlock, not the wearer, so a colour earned for the alternate
            // parts goes into the main walls' record.
            owner.SetIsOwned_Color(colour.Kind);
            Announce(Sprite_Square_ForPopup_WhenColorUnlocked, "POPUPS/Popup_NEW_COLOR_UNLOCKED",
                colour.Customization_Color_SO.Color);
        }

        // Owning is not wearing: this second pass finds the choice owned, so it hides the video
        // button, opens the lock and equips it.
        Update_Button_WatchAD_Visibility_And_Save_Data();
    }

    private void Announce(Sprite picture, string term, Rgba tint)
    {
        // Fades the screen out and stops its input while the popup shows; OnClosePopup_NewUnlock
        // undoes both.
        FadeScreen(isShown: false);
        Popup_NewUnlock.ShowPopup(picture, term, LockButtonsOnStart: false, tint);
    }

    private void OnClosePopup_NewUnlock() => FadeScreen(isShown: true);

    private void FadeScreen(bool isShown)
    {
        CanvasGroup_Customization.CatchesInput = isShown;
        CanvasGroup_Customization.FadeTo(isShown ? 1 : 0, 0.1f);
    }
}
