/*
 * Paints the walls and floor, and remembers which button stands for each choice. The three colour
 * setters share Paint, which tints a renderer and then records the choice, while the floor's
 * material has its own setter, which swaps the renderer's material. On a PC the setter writes to
 * the record itself; on a phone it leaves that to Update_Button_WatchAD_Visibility_And_Save_Data,
 * which goes by the highlighted button and not by the argument.
 */
using CornerCup.Game.Core;
using CornerCup.Game.Data;

namespace CornerCup.Game.Management;

// Materials are shared and never change, so a surface takes its colour as its renderer's tint.
public sealed partial class CustomizationManager
{
    public required MeshRenderer Mat_Wall_Interior_Main { get; init; }

    public required MeshRenderer Mat_Wall_Interior_Alt { get; init; }

    public required MeshRenderer MeshRenderer_Floor_Interior { get; init; }

    public Button_Color_Customization? Current_Button_Walls_Color_Main_Selected { get; private set; }

    public Button_Color_Customization? Current_Button_Walls_Color_Alt_Parts_Selected { get; private set; }

    public Button_Color_Customization? Current_Button_Floor_Color_Selected { get; private set; }

    public Button_Material_Customization? Current_Button_Floor_Material_Selected { get; private set; }

    public void SetColorCustomization_Walls_Main(Customization_Color_SO colour) =>
        Current_Button_Walls_Color_Main_Selected =
            Paint(Mat_Wall_Interior_Main, MainWalls, List_Button_Color_Customization_Walls, colour);

    /// <summary>
    /// Looks its button up in the same wall list as the main colour, so one button can be the
    /// selected one for both surfaces.
    /// </summary>
    public void SetColorCustomization_Walls_Alt(Customization_Color_SO colour) =>
        Current_Button_Walls_Color_Alt_Parts_Selected =
            Paint(Mat_Wall_Interior_Alt, AltParts, List_Button_Color_Customization_Walls, colour);

    public void SetColorCustomization_Floor(Customization_Color_SO colour) =>
        Current_Button_Floor_Color_Selected =
            Paint(MeshRenderer_Floor_Interior, FloorData, List_Button_Color_Customization_Floor, colour);

    public void SetMaterialCustomization_Floor(Customization_Material_SO material)
    {
        MeshRenderer_Floor_Interior.MaterialOverride = material.Material;
        // Find gives null when no button carries this kind; the floor is still changed, and only
        // the selection is left empty.
        Current_Button_Floor_Material_Selected =
            List_Button_Material_Customization_Floor.Find(button => button.Kind == material.Customization_Material);
        if (GlobalVariablesManager.IsMobile)
            Update_Button_WatchAD_Visibility_And_Save_Data();
        else
            FloorData.Saved_Equipped_Customization_Material = material.Customization_Material;
    }

    /// <summary>
    /// Touches tints only: the record, the selected buttons and the floor's material override stay
    /// as they were.
    /// </summary>
    public void ResetAll_Customizations_ToDefault()
    {
        Mat_Wall_Interior_Main.Tint = Default_Customization_Color_SO_Wall_Main.Color;
        Mat_Wall_Interior_Alt.Tint = Default_Customization_Color_SO_Wall_Alt_Parts.Color;
        MeshRenderer_Floor_Interior.Tint = Default_Customization_Color_SO_Floor.Color;
    }

    /// <summary>Colours a surface, and gives the button that stands for the colour.</summary>
    private Button_Color_Customization? Paint(
        MeshRenderer surface, CustomizationData_Base record, List<Button_Color_Customization> buttons,
            Customization_Color_SO colour)
    {
        // The tint comes before the ownership check, so on a phone an unowned colour is still seen
        // on the surface as a preview.
        surface.Tint = colour.Color;
        if (GlobalVariablesManager.IsMobile)
            Update_Button_WatchAD_Visibility_And_Save_Data();
        else
            record.Saved_Equipped_Customization_Color = colour.Customization_Color;
        return buttons.Find(button => button.Kind == colour.Customization_Color);
    }
}
