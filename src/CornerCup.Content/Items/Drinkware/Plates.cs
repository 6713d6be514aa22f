using CornerCup.Engine.Text;
using CornerCup.Engine.Ui;
using CornerCup.Game.Settings;

namespace CornerCup.Content.Items;

/// <summary>Small dark plates that say how much is left, or what a thing is.</summary>
public static class Plates
{
    private static readonly Vector2 CountSize = new(176, 60);
    private static readonly Vector2 NameSize = new(240, 56);
    private static readonly Vector2 HintSize = new(400, 72);

    /// <summary>A count that faces the front, leaning back to be read from above.</summary>
    public static Label Fixed(SceneObject parent, Vector3 position, float width = 0.1f, float lean = 38)
    {
        var text = Text(null);
        Hang(parent, text, CountSize, width, position, new Vector3(lean, 0, 0));
        return text;
    }

    /// <summary>A plate that floats over a thing and turns to the player: its name, or a count when no term is given.</summary>
    public static (LookAtCam Pivot, Label Text) Floating(SceneObject thing, float height, string? term = null)
    {
        var pivot = thing.AddChild("Plate", new Vector3(0, height, 0), new Vector3(0, 180, 0))
            .Add(new LookAtCam { UpdateOnlyIfLessThan_Distance = 4 });
        var text = Text(term);
        var (size, width) = term is null ? (CountSize, 0.08f) : (NameSize, 0.105f);
        Hang(pivot.Object, text, size, width, default, new Vector3(0, 180, 0));
        return (pivot, text);
    }

    /// <summary>A hidden plate that says what to do with a thing, large enough to be read on the floor.</summary>
    public static SceneObject Hint(SceneObject thing, float height, string term)
    {
        var pivot = thing.AddChild("Hint", new Vector3(0, height, 0));
        pivot.Active = false;
        pivot.Add(new LookAtCam { EnableOnStart = true });
        Hang(pivot, Text(term), HintSize, 0.3f, new Vector3(0, 0.2f, 0), new Vector3(0, 180, 0));
        return pivot;
    }

    /// <summary>Fixes a canvas to a thing as a notice, which is read but takes no clicks.</summary>
    public static void Affix(this SceneObject thing, Canvas notice, Vector3 position, Vector3 euler = default)
    {
        thing.Adopt(notice);
        (notice.CatchesInput, notice.LocalPosition, notice.LocalEuler) = (false, position, euler);
    }

    private static Label Text(string? term) =>
        new()
        {
            Term = term,
            FontSize = 38,
            Weight = FontWeight.Bold,
            Colour = Rgba.White,
            TextAlign = Align.Centre,
            Padding = new Edges(12, 4),
        };

    private static void Hang(SceneObject parent, Label text, Vector2 size, float width, Vector3 position, Vector3 euler)
    {
        var plate = new Plate(text) { Colour = Palette.Ink, Radius = 18, BorderWidth = 3, BorderColour = Palette.Brass };
        parent.Affix(Canvas.InWorld("Plate", size, width, plate), position, euler);
    }

    /// <summary>Goes with its text: the rules switch the text off, and an empty plate would be left behind.</summary>
    private sealed class Plate(Label text) : Widget(text)
    {
        protected override int BorrowedLook => text.Active ? 1 : 0;

        protected override void Paint(Brush brush)
        {
            if (text.Active)
                base.Paint(brush);
        }
    }
}
