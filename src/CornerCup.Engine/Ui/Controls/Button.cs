namespace CornerCup.Engine.Ui;

/// <summary>A panel that can be clicked or tapped. It is dimmed while its own <see cref="Widget.Interactable"/> is off.</summary>
public class Button : Widget
{
    public Button(params IEnumerable<Widget> children)
        : base(children) => StopsPointer = true;

    public event Action? Clicked;

    public event Action? PointerEntered;

    public event Action? PointerExited;

    public event Action? PointerPressed;

    public event Action? PointerReleased;

    /// <summary>The first label in the button, if it has one.</summary>
    public Label? Caption => SelfAndDescendants().OfType<Label>().FirstOrDefault();

    protected override float PaintedOpacity => Interactable ? Opacity : Opacity * 0.55f;

    protected internal override void OnHover(bool isOver) => (isOver ? PointerEntered : PointerExited)?.Invoke();

    protected internal override void OnPress(Contact contact) => PointerPressed?.Invoke();

    protected internal override void OnRelease(Contact contact, bool isClick)
    {
        PointerReleased?.Invoke();
        if (isClick && IsInteractable)
            Clicked?.Invoke();
    }
}
