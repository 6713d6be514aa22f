using CornerCup.Engine.Text;
using CornerCup.Engine.Ui;
using CornerCup.Game.Management;

namespace CornerCup.Content.Building;

/// <summary>The lettering on the board above the awning. A long name shrinks to fit.</summary>
public static class ShopName
{
    private const float UnitsInAMetre = 360;

    public static Label Build(SceneObject scene)
    {
        var name = new Label
        {
            Text = CustomizationManager.DefaultShopName,
            FontSize = 132,
            Weight = FontWeight.Bold,
            Colour = Palette.DeepGreen,
            TextAlign = Align.Centre,
            Padding = new Edges(56, 8),
        };
        var sheet = scene.Adopt(
            Canvas.InWorld("Shop name", FloorPlan.NameSignSize * UnitsInAMetre, FloorPlan.NameSignSize.X, name));
        (sheet.CatchesInput, sheet.Position) = (false, FloorPlan.NameSign - new Vector3(0, 0, 0.01f));
        return name;
    }
}
