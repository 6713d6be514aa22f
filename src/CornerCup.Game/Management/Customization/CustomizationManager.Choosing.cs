/*
 * Handles the choice of tabs, colours, materials and furniture. A click moves the highlight first
 * and, if the button was not highlighted already, opens the tab or applies the choice. Opening a
 * tab sets the current subcategory and then moves the highlights and the scroll position to the
 * choices in force. The current category and subcategory together decide which surface a colour or
 * material goes to, so they must be set before a choice is applied.
 */
using CornerCup.Engine.Ui;
using CornerCup.Game.Core;
using CornerCup.Game.Data;
using CornerCup.Game.Settings;

namespace CornerCup.Game.Management;

public sealed partial class CustomizationManager
{
    /// <summary>
    /// One highlight is kept for each kind of button, not for each grid. Walls and floor share the
    /// colour highlight, so showing one's choice clears the other's.
    /// </summary>
    private Button_SubCategory_Customization? highlightedSubCategory;
    private Button_Color_Customization? highlightedColor;
    private Button_Material_Customization? highlightedMaterial;
    private Button_Mesh_Customization? highlightedMesh;

    public required ScrollView ScrollRect_Walls_Color_Content { get; init; }

    public required ScrollView ScrollRect_Floor_Material_Content { get; init; }

    public required ScrollView ScrollRect_Floor_Color_Content { get; init; }

    public required Button_SubCategory_Customization Button_SubCategory_Walls_Color_Top { get; init; }

    public required Button_SubCategory_Customization Button_SubCategory_Floor_Material { get; init; }

    public required Rgba Button_Selected_Color { get; init; }

    /// <summary>
    /// The buttons are collected on the first read and kept, here and in the three lists below.
    /// Buttons added to a panel after that are not found.
    /// </summary>
    public List<Button_Category_Customization> List_Button_Category_Customization =>
        field ??= ButtonsIn<Button_Category_Customization>(Canvas_MainMenu);

    public List<Button_Color_Customization> List_Button_Color_Customization_Walls =>
        field ??= ButtonsIn<Button_Color_Customization>(ScrollRect_Walls_Color_Content);

    public List<Button_Color_Customization> List_Button_Color_Customization_Floor =>
        field ??= ButtonsIn<Button_Color_Customization>(ScrollRect_Floor_Color_Content);

    public List<Button_Material_Customization> List_Button_Material_Customization_Floor =>
        field ??= ButtonsIn<Button_Material_Customization>(ScrollRect_Floor_Material_Content);

    public Customization_SubCategory Current_Customization_SubCategory { get; private set; }

    public Button_SubCategory_Customization? Current_General_Button_SubCategory_Customization_Selected => highlightedSubCategory;

    public Button_Color_Customization? Current_General_Button_Color_Customization_Selected => highlightedColor;

    public Button_Material_Customization? Current_General_Button_Material_Customization_Selected => highlightedMaterial;

    public Button_Mesh_Customization? Current_General_Button_Mesh_Customization_Selected => highlightedMesh;

    /// <summary>
    /// Reads the current category and subcategory afresh, so both must be up to date before it is
    /// asked.
    /// </summary>
    private bool IsChoosingFloorMaterial =>
        (Current_Customization_Category, Current_Customization_SubCategory) is (Customization_Category.Floor,
            Customization_SubCategory.Material);

    /// <summary>Scrolls a grid of two columns so that a button's row is in view.</summary>
    public static void SetScrollViewToSelectedButton<T>(ScrollView view, List<T> buttons, T? selected)
        where T : Button_Base
    {
        // Rounds up, so 7 buttons make 4 rows. The button at index 5 is in row 2, counted from 0,
        // and gives a share of 2 / 3.
        var rows = (buttons.Count + 1) / 2;
        // A missing button, or one from another grid, leaves the scroll position alone. A single
        // row gives 0, which also avoids dividing by zero.
        if (selected is not null && buttons.IndexOf(selected) is >= 0 and var index)
            view.ScrolledShare = rows < 2 ? 0 : (float)(index / 2) / (rows - 1);
    }

    public Rgba Get_Button_Selected_Color() => Button_Selected_Color;

    public void OnClick_Button_SubCategory(Button_SubCategory_Customization button)
    {
        AudioManager.instance.Click_Select.Play();
        // Clicking the open tab again plays the sound but does not rebuild its grid.
        if (!Manage_Button_SubCategory_SelectionState(button))
            SetCurrentSubCategory(button.Customization_SubCategory);
    }

    public void OnClick_Button_Color(Button_Color_Customization button)
    {
        AudioManager.instance.Click_Select.Play();
        // A colour that is highlighted already is not applied a second time.
        if (!Manage_Button_Color_SelectionState(button))
            ChangeColor(button.Customization_Color_SO);
    }

    public void OnClick_Button_Material(Button_Material_Customization button)
    {
        AudioManager.instance.Click_Select.Play();
        if (!Manage_Button_Material_SelectionState(button))
            Change_Material(button.Customization_Material_SO);
    }

    public void OnClick_Button_Mesh(Button_Mesh_Customization button)
    {
        AudioManager.instance.Click_Select.Play();
        // The result is not needed, as nothing follows the highlight for furniture.
        Manage_Button_Mesh_SelectionState(button);
    }

    private static List<T> ButtonsIn<T>(Widget panel) => [.. panel.GetAllWithin<T>()];

    /// <summary>Moves a highlight, and says whether it was on that button already.</summary>
    private static bool Highlight<T>(ref T? highlighted, T? button)
        where T : Button_Base_Customization
    {
        // Two nulls also count as the same, so clearing an empty highlight does nothing.
        if (highlighted == button)
            return true;

        // The old button is switched off before the new one is switched on. Null as the new button
        // just clears the highlight.
        highlighted?.SetIsSelected(false);
        (highlighted = button)?.SetIsSelected(true);
        return false;
    }

    private bool Manage_Button_SubCategory_SelectionState(Button_SubCategory_Customization? button) =>
        Highlight(ref highlightedSubCategory, button);

    private bool Manage_Button_Color_SelectionState(Button_Color_Customization? button) =>
        Highlight(ref highlightedColor, button);

    private bool Manage_Button_Material_SelectionState(Button_Material_Customization? button) =>
        Highlight(ref highlightedMaterial, button);

    private bool Manage_Button_Mesh_SelectionState(Button_Mesh_Customization? button) =>
        Highlight(ref highlightedMesh, button);

    /// <summary>
    /// Ignores whether the tab was highlighted already, unlike a click. The subcategory is set
    /// either way, so the choices are refreshed even when the same tab is opened again.
    /// </summary>
    private void OpenSubCategory(Button_SubCategory_Customization tab)
    {
        Manage_Button_SubCategory_SelectionState(tab);
        SetCurrentSubCategory(tab.Customization_SubCategory);
    }

    private void SetCurrentSubCategory(Customization_SubCategory subCategory)
    {
        // Must come before the grids are shown, as both branches read it to decide what to show.
        Current_Customization_SubCategory = subCategory;
        // Any category other than the floor is treated as walls here.
        if (Current_Customization_Category == Customization_Category.Floor)
            ShowFloorChoices();
        else
            ShowWallChoices();
        if (GlobalVariablesManager.IsMobile)
            Update_Button_WatchAD_Visibility_And_Save_Data();
    }

    private void ShowFloorChoices()
    {
        // Both highlights are moved, whichever grid is about to be shown, so the hidden one is
        // right as well.
        Manage_Button_Material_SelectionState(Current_Button_Floor_Material_Selected);
        Manage_Button_Color_SelectionState(Current_Button_Floor_Color_Selected);
        (ScrollRect_Floor_Material_Content.Active, ScrollRect_Floor_Color_Content.Active) =
            (IsChoosingFloorMaterial, !IsChoosingFloorMaterial);
        // Scrolls the grid that was just made visible, using the list that belongs to it, since a
        // button from the other list would not be found.
        if (IsChoosingFloorMaterial)
            SetScrollViewToSelectedButton(ScrollRect_Floor_Material_Content, List_Button_Material_Customization_Floor,
                Current_Button_Floor_Material_Selected);
        else
            SetScrollViewToSelectedButton(
                ScrollRect_Floor_Color_Content, List_Button_Color_Customization_Floor, Current_Button_Floor_Color_Selected);
    }

    private void ShowWallChoices()
    {
        // The walls use one grid for two surfaces. Color means the main part, and any other
        // subcategory means the alternative parts, just as in ChangeColor.
        var applied = Current_Customization_SubCategory == Customization_SubCategory.Color
            ? Current_Button_Walls_Color_Main_Selected
            : Current_Button_Walls_Color_Alt_Parts_Selected;
        Manage_Button_Color_SelectionState(applied);
        SetScrollViewToSelectedButton(ScrollRect_Walls_Color_Content, List_Button_Color_Customization_Walls, applied);
    }

    private void Change_Material(Customization_Material_SO material)
    {
        // Materials belong to the floor's material tab. Under any other tab the call changes
        // nothing.
        if (IsChoosingFloorMaterial)
            SetMaterialCustomization_Floor(material);
    }

    private void ChangeColor(Customization_Color_SO colour)
    {
        // The same colour button can serve two surfaces, so the target comes from the open
        // category and tab and not from the button.
        switch (Current_Customization_Category, Current_Customization_SubCategory)
        {
            case (Customization_Category.Floor, Customization_SubCategory.Color):
                SetColorCustomization_Floor(colour);
                break;
            case (Customization_Category.Walls, Customization_SubCategory.Color):
                SetColorCustomization_Walls_Main(colour);
                break;
            // Must stand after the Color case for walls, since it takes every remaining wall
            // subcategory. Combinations without a case, such as the floor's material tab, apply no
            // colour.
            case (Customization_Category.Walls, _):
                SetColorCustomization_Walls_Alt(colour);
                break;
        }
    }
}
