namespace CornerCup.Game.Data;

/// <summary>One covering in one tint, which may be owned.</summary>
public sealed record CustomizationData_Floor_B(
    Customization_Material Customization_Material, Customization_Color Customization_Color)
{
    public bool isOwned { get; private set; }

    public bool GetIsOwned() => isOwned;

    public void SetIsOwned(bool isOwned) => this.isOwned = isOwned;
}
