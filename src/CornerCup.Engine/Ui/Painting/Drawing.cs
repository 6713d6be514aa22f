namespace CornerCup.Engine.Ui;

/// <summary>
/// A widget that a painter draws within its frame, for the few things that panels, labels and pictures cannot show.
/// </summary>
public sealed class Drawing(Action<Brush, Drawing> painter) : Widget
{
    protected override void Paint(Brush brush) => painter(brush, this);
}
