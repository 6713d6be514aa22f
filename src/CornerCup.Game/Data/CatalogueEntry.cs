using CornerCup.Engine.Ui;

namespace CornerCup.Game.Data;

/// <summary>Something with a name and a picture that lists and buttons can show. Shared, and never changed.</summary>
public abstract class CatalogueEntry
{
    /// <summary>The term of the display name.</summary>
    public string ItemNameTranslation { get; init; } = "NONE";

    public required Sprite Icon { get; init; }

    /// <summary>The terms that <see cref="ItemNameTranslation"/> may be chosen from.</summary>
    public static IEnumerable<string> GetAllScriptTerms() => World.Current.Strings.Terms;

    /// <summary>Entries are named by the code that makes them, so there is nothing for this authoring step to do.</summary>
    public static void RenameAsset()
    {
    }

    public string GetItemNameTranslation() => World.Current.Strings.Translate(ItemNameTranslation);
}
