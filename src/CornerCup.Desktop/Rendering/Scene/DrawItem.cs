namespace CornerCup.Desktop.Rendering;

/// <summary>One thing to draw in this frame.</summary>
/// <param name="Source">A mesh renderer with one of its parts, a particle emitter or a canvas.</param>
/// <param name="Order">Lower is drawn first.</param>
internal readonly record struct DrawItem(object Source, ModelPart? Part, float Order, bool IsInForeground, int Serial)
    : IComparable<DrawItem>
{
    public int CompareTo(DrawItem other) => Order != other.Order ? Order.CompareTo(other.Order) : Serial - other.Serial;
}
