using CornerCup.Game.Data;

namespace CornerCup.Game.Drinks;

/// <summary>An object with a <see cref="FillingItem"/> piece under it for each kind, of which one kind shows at a time.</summary>
public sealed class Fillings(SceneObject parent)
{
    public SceneObject Parent => parent;

    /// <summary>What is showing, or <see cref="ItemType.None"/>.</summary>
    public ItemType Kind { get; private set; }

    public IEnumerable<MeshRenderer> ShownRenderers =>
        Pieces.Where(piece => piece.FillingItemType == Kind).SelectMany(piece => piece.Object.GetAllWithin<MeshRenderer>());

    private FillingItem[] Pieces => field ??= [.. parent.GetAllWithin<FillingItem>()];

    /// <summary>Whether a piece stands for the kind.</summary>
    public bool Has(ItemType kind) => Pieces.Any(piece => piece.FillingItemType == kind);

    public void Show(ItemType kind) => Set(kind, isShown: true);

    public void Hide() => Set(ItemType.None, isShown: false);

    private void Set(ItemType kind, bool isShown)
    {
        Kind = kind;
        foreach (var piece in Pieces)
            piece.SetIsEnabled(piece.FillingItemType == kind);
        parent.Active = isShown;
    }
}
