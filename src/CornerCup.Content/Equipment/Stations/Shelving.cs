using CornerCup.Engine.Ui;
using CornerCup.Game.Data;

namespace CornerCup.Content.Equipment;

/// <summary>Where one kind of stock is kept.</summary>
/// <param name="Size">Of the box that the aim finds, which stands on the place, till the packs shown narrow it to themselves.</param>
/// <param name="Unit">What flies in from a delivery box.</param>
internal sealed record Shelving(ItemType Kind, SceneObject Place, Vector3 Size, Label Count, Model Unit)
{
    public Bounds Target => Bounds.Around(new Vector3(0, Size.Y / 2, 0), Size);

    public Vector3 ArrowTip { get; init; } = new(0, Size.Y + 0.02f, 0);
}
