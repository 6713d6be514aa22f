using CornerCup.Engine.Ui;

namespace CornerCup.Tools.Autoplay;

public sealed partial class Autoplayer
{
    /// <summary>Unfolds a list and picks an option by its place in it.</summary>
    public void Choose(Dropdown dropdown, int index)
    {
        Click(dropdown);
        Click(dropdown.Rows[index]);
    }

    /// <summary>Drags a slider's knob to a place along its track, from 0 to 1.</summary>
    public void Slide(Slider slider, float fraction)
    {
        Hover(slider);
        Drag(slider, new Vector2(0.5f), new Vector2(fraction, 0.5f));
    }

    /// <summary>Clicks the control that shows an icon; where there are several, the one with this many before it.</summary>
    public void ClickIcon(string name, int skip = 0)
    {
        Picture? Showing() => VisibleWidgets.OfType<Picture>()
            .Where(picture => picture.Sprite == Sprite.Icon(name) && CanClick(picture))
            .ElementAtOrDefault(skip);

        WaitUntil($"a control showing {name}", () => Showing() is not null);
        Click(Showing()!);
    }
}
