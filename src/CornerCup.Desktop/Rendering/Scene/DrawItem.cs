namespace CornerCup.Desktop.Rendering;

/// <summary>One thing to draw in this frame: a part of a renderer's model, or a component that draws as sprites.</summary>
/// <param name="Order">Lower is drawn first.</param>
internal readonly record struct DrawItem(Component Source, ModelPart? Part, float Order, bool IsInForeground, int Serial)
    : IComparable<DrawItem>
{
    public int CompareTo(DrawItem other) => Order != other.Order ? Order.CompareTo(other.Order) : Serial - other.Serial;
}
