using CornerCup.Engine.Ui;

namespace CornerCup.Tools.Autoplay;

public sealed partial class Autoplayer
{
    private static readonly Vector2[] PointingPattern =
        [new(0.5f), new(0.5f, 0.15f), new(0.5f, 0.85f), new(0.15f, 0.5f), new(0.85f, 0.5f)];

    /// <summary>Every widget that can be seen now, on the screen or in the world, the foremost canvas first.</summary>
    public IEnumerable<Widget> VisibleWidgets =>
        world.Ui.Canvases.Reverse().Where(canvas => canvas.IsVisible).SelectMany(VisibleWithin);

    public bool Sees(string term) => VisibleWidgets.OfType<Label>().Any(label => label.Term == term);

    /// <summary>Whether a click on a widget would reach it, and be acted on, now.</summary>
    public bool CanClick(Widget widget) => PixelOn(widget) is not null;

    /// <summary>Clicks or taps a control (or the control round a label or picture), scrolling to it if need be.</summary>
    public void Click(Widget widget)
    {
        Hover(widget);
        Pulse(Hands.Touch);
    }

    /// <summary>Clicks the widget that an object is, such as the object of a button's component.</summary>
    public void Click(Component component) => Click((Widget)component.Object);

    /// <summary>Clicks the control that is labelled with a term.</summary>
    public void Click(string term) => ClickLabel(term, label => label.Term == term);

    /// <summary>Clicks a control on one of the developers' screens, whose captions are no terms.</summary>
    public void ClickText(string caption) => ClickLabel(caption, label => label.Text == caption);

    /// <summary>Brings the pointer onto a control, once that has stopped moving.</summary>
    public void Hover(Widget widget)
    {
        WaitUntil($"{Describe(widget)} to show", () => widget.IsVisible && !world.Stage.IsBlending);
        ScrollTo(widget);
        PointAt(Describe(widget), () => widget);
    }

    /// <summary>Drags from one point of a widget to another, each given from (0, 0) top left to (1, 1).</summary>
    public void Drag(Widget widget, Vector2 from, Vector2 to)
    {
        const int Steps = 6;
        var (start, end) = (widget.PixelAt(from), widget.PixelAt(to));
        Hands.PointAt(start ?? throw Stuck($"{Describe(widget)} is out of sight"));
        Pulse(Hands.Touch, () =>
        {
            for (var step = 1; step <= Steps; step++)
            {
                Hands.PointAt(Vector2.Lerp(start.Value, end ?? start.Value, (float)step / Steps));
                Frame();
            }
        });
    }

    private static IEnumerable<Widget> VisibleWithin(Widget widget) =>
        widget.Children.OfType<Widget>().Where(child => child is { Active: true, Opacity: > 0 }).SelectMany(VisibleWithin)
            .Prepend(widget);

    private static IEnumerable<Widget> SelfAndAncestors(Widget widget) =>
        widget.Parent is Widget parent ? SelfAndAncestors(parent).Prepend(widget) : [widget];

    private static string Describe(Widget widget) =>
        $"{widget} (\"{widget.SelfAndDescendants().OfType<Label>().FirstOrDefault()?.Text}\")";

    private void ClickLabel(string name, Func<Label, bool> isWanted)
    {
        Label? Labelled() => VisibleWidgets.OfType<Label>().FirstOrDefault(label => isWanted(label) && CanClick(label));

        // It is looked for anew in every frame: another with the same label may come up over the first.
        PointAt($"a control labelled {name}", Labelled);
        Pulse(Hands.Touch);
    }

    private void PointAt(string what, Func<Widget?> find)
    {
        Vector2? pixel = null;
        WaitUntil($"{what} to be clickable", () =>
        {
            var before = pixel;
            pixel = !world.Stage.IsBlending && find() is { } control ? PixelOn(control) : null;
            return (pixel - before)?.Length() < 1;
        });
        Hands.PointAt(pixel!.Value);
        Frame();
    }

    private Vector2? PixelOn(Widget widget)
    {
        var control = SelfAndAncestors(widget).FirstOrDefault(each => each.StopsPointer);
        if (control is not { IsVisible: true, IsInteractable: true } || world.Display.Cursor == CursorMode.Captured)
            return null;

        return PointingPattern.Select(control.PixelAt).FirstOrDefault(
            pixel => pixel is { } at && Vector2.Clamp(at, Vector2.Zero, world.Display.Size) == at
                && world.Ui.WidgetAt(at) == control);
    }

    private void ScrollTo(Widget widget)
    {
        const int MostDrags = 40;
        var view = SelfAndAncestors(widget).Skip(1).OfType<ScrollView>().FirstOrDefault();
        var middle = new Vector2(0.5f);
        for (var drag = 0; view is not null && drag < MostDrags && !CanClick(widget) && view.CanScroll; drag++)
            Drag(view, middle, middle with { Y = widget.PixelAt(middle)?.Y > view.PixelAt(middle)?.Y ? 0.05f : 0.95f });
    }
}
