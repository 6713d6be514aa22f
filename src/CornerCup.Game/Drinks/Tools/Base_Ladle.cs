/*
 * Tracks the one kind of filling that a ladle carries and shows it by switching pieces on and off.
 * OnCreate collects two sets of FillingItem pieces, real ones and ghosts; SetFilling and
 * SetIsShowingFillingObjectHologram then pick from them by kind. CurrentItemType_InLadle is the
 * state behind it, and None means an empty ladle.
 */
using CornerCup.Game.Data;
using CornerCup.Game.Player;

namespace CornerCup.Game.Drinks;

/// <summary>A tool that carries one scoop of something from its container.</summary>
public class Base_Ladle : Base_Grab
{
    /// <summary>
    /// Empty until OnCreate fills both arrays; before that, choosing a kind switches no piece.
    /// </summary>
    private FillingItem[] contents = [];
    private FillingItem[] ghosts = [];

    public required IReadOnlyList<ItemType> List_ItemTypesThatCanFilledLadle { get; init; }

    /// <summary>Holds a <see cref="FillingItem"/> for each kind that the ladle carries.</summary>
    public required SceneObject Parent_FillingItems_InLadle { get; init; }

    /// <summary>Holds the ghosts of those pieces.</summary>
    public required SceneObject Parent_FillingItems_Holograms { get; init; }

    public ItemType CurrentItemType_InLadle { get; private set; }

    public bool isFilled => CurrentItemType_InLadle != ItemType.None;

    public ItemType GetCurrentItemType_InLadle() => CurrentItemType_InLadle;

    public bool CheckIfCanFilledLadleWithItemType(ItemType kind) => List_ItemTypesThatCanFilledLadle.Contains(kind);

    public bool CheckIfLadleScoop_CanTakeThisItemType(ItemType kind) => CheckIfCanFilledLadleWithItemType(kind);

    /// <summary>
    /// None empties the ladle. Another kind replaces what was there and puts the ghosts away, since
    /// a full ladle needs no preview.
    /// </summary>
    public void SetFilling(ItemType kind)
    {
        CurrentItemType_InLadle = kind;
        Parent_FillingItems_InLadle.Active = isFilled;
        if (isFilled)
            Parent_FillingItems_Holograms.Active = false;
        ShowOnly(contents, kind);
    }

    public void SetIsShowingFillingObjectHologram(bool isShown, ItemType kind)
    {
        Parent_FillingItems_Holograms.Active = isShown;
        // A filled ladle leaves its ghost pieces as they were; only an empty one gets a new
        // preview.
        if (isShown && !isFilled)
            ShowOnly(ghosts, kind);
    }

    /// <summary>Hides the ladle in the hand while a stand-in scoops or pours for it.</summary>
    public void SetIsVisible(bool isVisible) => Default_Obj?.Active = isVisible;

    public void ResetAllFillingItems_InLadle() => ShowOnly(contents, ItemType.None);

    public void ResetAllFillingItems_Holograms() => ShowOnly(ghosts, ItemType.None);

    public override void ResetAll()
    {
        base.ResetAll();
        ResetAllFillingItems_InLadle();
        ResetAllFillingItems_Holograms();
        Parent_FillingItems_Holograms.Active = false;
        // Clears the kind itself, which the two piece resets above leave alone.
        SetFilling(ItemType.None);
    }

    public override void OnDrop(
        bool hasBeenThrown, Base_DropOff? DropOffDestination, bool isDroppedInTrashCan, bool isLoadedFromData,
            bool isDroppedInContainer)
    {
        base.OnDrop(hasBeenThrown, DropOffDestination, isDroppedInTrashCan, isLoadedFromData, isDroppedInContainer: false);
        // Only the preview is put away here; the filling is not touched.
        Parent_FillingItems_Holograms.Active = false;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        contents = [.. Parent_FillingItems_InLadle.GetAllWithin<FillingItem>()];
        ghosts = [.. Parent_FillingItems_Holograms.GetAllWithin<FillingItem>()];
    }

    /// <summary>
    /// Turns on the pieces of the given kind and the rest off. None hides them all, as long as no
    /// piece is itself marked None.
    /// </summary>
    private static void ShowOnly(FillingItem[] pieces, ItemType kind)
    {
        foreach (var piece in pieces)
            piece.SetIsEnabled(piece.FillingItemType == kind);
    }
}
