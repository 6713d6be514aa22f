/*
 * A category button that shows the level it needs and passes its category to CustomizationManager
 * when clicked. It does not compare levels itself: whoever calls SetIsUnlocked decides.
 */
using CornerCup.Engine.Ui;
using CornerCup.Game.Core;
using CornerCup.Game.Data;

namespace CornerCup.Game.Management;

/// <summary>Opens a category, once the shop has reached its level.</summary>
public sealed class Button_Category_Customization : Button_Base
{
    public required Customization_Category Customization_Category { get; init; }

    public required int Unlock_Level { get; init; }

    public required Widget Button_Level_Lock { get; init; }

    public required Label LevelUnlocked_Text { get; init; }

    public bool isUnlocked => RectTransform.Interactable;

    public int GetLevelUnlocked() => Unlock_Level;

    /// <summary>
    /// Changes the lock picture and the clickability together. Clickability is also what isUnlocked
    /// reads back, so changing it elsewhere would change that answer.
    /// </summary>
    public void SetIsUnlocked(bool isUnlocked) =>
        (Button_Level_Lock.Active, RectTransform.Interactable) = (!isUnlocked, isUnlocked);

    public override void OnClickButton() => CustomizationManager.instance.OnClick_Button_Category(Customization_Category);

    protected override void OnAttach() => LevelUnlocked_Text.Text = $"{Unlock_Level}";
}
