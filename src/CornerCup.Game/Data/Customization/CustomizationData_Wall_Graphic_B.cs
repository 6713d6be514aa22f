namespace CornerCup.Game.Data;

/// <summary>One wall picture in one colour, which may be owned.</summary>
public sealed record CustomizationData_Wall_Graphic_B(
    Customization_Graphic Customization_Graphic, Customization_Color Customization_Color)
    : CustomizationData_Wall_Graphic_A(Customization_Graphic, Customization_Color)
{
    public bool isOwned { get; private set; }

    public bool GetIsOwned() => isOwned;

    public void SetIsOwned(bool isOwned) => this.isOwned = isOwned;
}
