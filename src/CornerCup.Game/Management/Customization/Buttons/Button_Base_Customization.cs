using CornerCup.Engine.Ui;
using CornerCup.Game.Core;

namespace CornerCup.Game.Management;

/// <summary>One of several choices, which may be highlighted and may be locked.</summary>
public class Button_Base_Customization : Button_Base
{
    public Widget? Selection_Highlight { get; init; }

    public Widget? Lock { get; init; }

    public Widget Button_Image => RectTransform;

    public bool isUnlocked => Lock is not { Active: true };

    public virtual void SetIsSelected(bool isSelected) => Selection_Highlight?.Active = isSelected;

    public void SetIsUnlocked(bool isUnlocked) => Lock?.Active = !isUnlocked;

    // Not at its start: a grid may first be shown after one of its buttons was highlighted.
    protected override void OnAttach() => SetIsSelected(false);
}
