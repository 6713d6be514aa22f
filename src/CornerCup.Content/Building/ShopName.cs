using CornerCup.Engine.Text;
using CornerCup.Engine.Ui;

namespace CornerCup.Content.Building;

/// <summary>The lettering on the board above the awning. A long name shrinks to fit.</summary>
public static class ShopName
{
    public const string OfCafe = "CORNER CUP";

    /// <summary>Only with its back room open does the shop have any ice cream.</summary>
    public const string OfParlour = "ICE CREAM SHOP";

    private const float UnitsInAMetre = 360;

    public static Label Build(SceneObject scene)
    {
        var name = new Label
        {
            Text = OfCafe,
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
