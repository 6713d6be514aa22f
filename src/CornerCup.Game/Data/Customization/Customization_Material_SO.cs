using CornerCup.Engine.Ui;

namespace CornerCup.Game.Data;

/// <summary>A floor covering, with its picture for buttons and popups.</summary>
public sealed record Customization_Material_SO(Customization_Material Customization_Material, Material Material, Sprite Sprite);
