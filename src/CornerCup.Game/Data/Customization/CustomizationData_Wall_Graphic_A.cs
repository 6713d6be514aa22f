namespace CornerCup.Game.Data;

/// <summary>One wall picture in one colour.</summary>
public record CustomizationData_Wall_Graphic_A(
    Customization_Graphic Customization_Graphic, Customization_Color Customization_Color);
