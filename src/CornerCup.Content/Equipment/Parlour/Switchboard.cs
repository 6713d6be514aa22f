/*
 * Hangs a framed board on the wall and fills it with push buttons one call at a time. The
 * constructor shows the model and lays a canvas of labels over it; each Add then mounts a button
 * and puts its label in the grid. The count of Buttons picks the next spot for both, so the order
 * of the calls is the order on the board.
 */
using System.Collections.Concurrent;
using CornerCup.Content.Building;
using CornerCup.Content.Items;
using CornerCup.Content.Materials;
using CornerCup.Content.Screens;
using CornerCup.Engine.Modelling;
using CornerCup.Engine.Ui;
using CornerCup.Game.Data;
using CornerCup.Game.Player;
using static CornerCup.Content.Screens.Widgets;

namespace CornerCup.Content.Equipment;

/// <summary>A board on the wall with two rows of four labelled buttons.</summary>
public sealed class Switchboard
{
    private const int Columns = 4;
    private const float UnitsPerMetre = 700;

    private static readonly Vector2 Size = new(1.5f, 0.62f);

    private static readonly Model Board = new ModelBuilder()
        .Add(Finishes.Oak, Joinery.Frame(Size.X + 0.1f, Size.Y + 0.1f, 0.045f, 0.07f))
        .Add(Finishes.Chalkboard, Shapes.Box(Size.X + 0.04f, Size.Y + 0.04f, 0.03f))
        .Build();

    /// <summary>Each is made once per run.</summary>
    private static readonly ConcurrentDictionary<string, Model> Caps = new();

    private readonly SceneObject root;
    private readonly Grid labels = new(Columns) { FillsHeight = true };

    public Switchboard(SceneObject room)
    {
        root = room.Show("Switchboard", Board, BackRoomPlan.Switchboard, new Vector3(0, 180, 0)).Object;
        root.Affix(Canvas.InWorld("Switchboard", Size * UnitsPerMetre, Size.X, labels), new Vector3(0, 0, -0.017f));
    }

    /// <summary>By the term of their label.</summary>
    public Dictionary<string, Base_ButtonAction> Buttons { get; } = [];

    public void Add(string term, Rgba colour, Emblem emblem, Action onPress, bool ignoresLock = false)
    {
        // The count before adding is the index: the sixth button sees 5, so row 1, column 1. Terms
        // must differ, since a repeated one leaves the count unchanged and the next button lands
        // on the same spot.
        var (row, column) = Math.DivRem(Buttons.Count, Columns);
        // Column 0 lies at -0.375 of the width, which is -0.5625. Rows 0 and 1 lie at 0.36 and
        // -0.14 of the height; a third would fall at -0.64, below the edge at -0.5.
        var place = new Vector2(((column + 0.5f) / Columns) - 0.5f, 0.36f - (row / 2f)) * Size;
        var mount = root.AddChild("Mount", new Vector3(place, -0.015f));
        mount.Scale = new Vector3(1.6f);
        labels.Adopt(Body(term).Centred().Inked(Theme.Card).At(Anchor.Fill, new Edges(8, 108, 8, 16)));
        // The term alone is the key, so the colour and emblem of its first use also serve later
        // boards.
        var cap = Caps.GetOrAdd(term, _ => MachineParts.Button(colour, emblem));
        Buttons[term] = mount.Show("Button", cap).Object.PushButton(ItemType.None, onPress, ignoresLock: ignoresLock);
    }
}
