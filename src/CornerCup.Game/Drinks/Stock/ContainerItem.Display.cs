/*
 * Turns a count into what the player sees: the text with its colour, and the stock itself.
 * UpdateAmountText_And_PackMeshesInContainer shows the stored count, while the temporary variant
 * shows a passed one; both set shownCount, write the text and then go through UpdateStockVisual,
 * which picks one of three displays. Colour and visibility are worked out from shownCount, so it
 * must be set before the text is written.
 */
using CornerCup.Engine.Animation;
using CornerCup.Engine.Ui;
using CornerCup.Game.Core;
using CornerCup.Game.Data;

namespace CornerCup.Game.Drinks;

// The count's text, and the three ways of showing the stock itself.
public partial class ContainerItem
{
    public const string ContentState = "Anim_Content";

    /// <summary>
    /// The furthest the content state is played, so an empty container rests just short of its end.
    /// </summary>
    private const float LastFrame = 0.999f;

    private static readonly Rgba Orange = new(1, 0.6f, 0);

    /// <summary>
    /// Read from ContentMesh in OnCreate, before the mesh is first moved.
    /// </summary>
    private Vector3 fullContentPosition;
    /// <summary>
    /// The progress last shown, 0 for full and near 1 for empty; the next tween starts from it.
    /// </summary>
    private float contentProgress;

    /// <summary>Runs ahead of the real count while a box is being emptied into the container.</summary>
    private int shownCount;

    public enum Content_Animation_Type
    {
        ByPacks = 0,
        ByDecreaseMeshAnimationPosition = 1,
        ByAnimatorController = 2,
    }

    public required Label CurrentAmountOfIngredient_Text { get; init; }

    public bool OnlyShow_AmountText_OnSelection { get; init; }

    public Content_Animation_Type ContentAnimationType { get; init; }

    /// <summary>Up to eight, in the order in which they appear as the container fills.</summary>
    public IReadOnlyList<SceneObject> Packs { get; init; } = [];

    public PackThresholds MinAmountsToShowPacks { get; init; } = new(0, 2, 10, 15);

    /// <summary>The ghost of a missing pack.</summary>
    public SceneObject? Pack_HologramYellow { get; init; }

    public bool DontShow_YellowHologram_When_Empty { get; init; }

    /// <summary>Sinks from where it was built as the count falls.</summary>
    public SceneObject? ContentMesh { get; init; }

    public float ContentMesh_MinY_Position { get; init; }

    /// <summary>Its state <see cref="ContentState"/> runs from full to empty.</summary>
    public Animator? Content_Animator { get; init; }

    public float Anim_Duration { get; init; } = 0.5f;

    /// <summary>
    /// The limit is a whole-number fifth of the capacity: with 20, the text is white from 4 up,
    /// orange from 1 to 3 and red at 0.
    /// </summary>
    private Rgba CountColour => shownCount >= MaxItemAmount / 5 ? Rgba.White : shownCount > 0 ? Orange : Rgba.Red;

    public void UpdateAmountText_And_PackMeshesInContainer()
    {
        // The stored count is corrected here as well, so taking from an empty container ends at 0
        // and not at -1.
        shownCount = Current_Container_ItemAmount = Math.Max(0, Current_Container_ItemAmount);
        // A bottle container shows what its next bottle holds, such as 7 of 10, while the colour
        // still follows the number of bottles.
        if (isContainerForObjects_WithTheirOwnAmount)
            ShowText(shownCount > 0 ? Current_ObjectInsideContainer_ItemAmount : 0, MaxItemAmount_ForObject_Inside_Container);
        else
            ShowText(shownCount, MaxItemAmount);
        UpdateStockVisual(shownCount, isInstant: false);
    }

    /// <summary>Shows a count without storing it.</summary>
    public void Update_Temporary_OnlyText_ItemAmount(int amount)
    {
        shownCount = amount;
        ShowText(amount, MaxItemAmount);
        UpdateStockVisual(amount, isInstant: true);
    }

    public void Flash_CurrentAmountText_InRed()
    {
        // Passed as a function, so the colour can be read when it is needed and not fixed when the
        // flash begins.
        CurrentAmountOfIngredient_Text.FlashTextInRed(() => CountColour);
        CurrentAmountOfIngredient_Text.PunchScale(0.1f, 0.2f, vibrato: 10, elasticity: 0);
    }

    private void ShowText(int amount, int capacity)
    {
        CurrentAmountOfIngredient_Text.ShowAmount(amount, capacity);
        CurrentAmountOfIngredient_Text.Colour = CountColour;
        Update_AmountText_Visibility();
    }

    /// <summary>
    /// A container with no kind shows no text. One that shows it on selection only also hides it at
    /// zero.
    /// </summary>
    private void Update_AmountText_Visibility() => CurrentAmountOfIngredient_Text.Active =
        ItemTypeInContainer != ItemType.None && (!OnlyShow_AmountText_OnSelection || (isSelected && shownCount > 0));

    private void UpdateStockVisual(int count, bool isInstant)
    {
        switch (ContentAnimationType)
        {
            case Content_Animation_Type.ByPacks:
                UpdateByPackMeshesInContainer(count);
                break;
            case Content_Animation_Type.ByDecreaseMeshAnimationPosition:
                UpdateByDecreaseMeshAnimationPosition(count);
                break;
            case Content_Animation_Type.ByAnimatorController:
                UpdateByAnimatorController(count, isInstant);
                break;
        }
    }

    private void UpdateByPackMeshesInContainer(int count)
    {
        // A null result leaves the packs as they are and hides the hologram, since null does not
        // equal 0.
        var shown = MinAmountsToShowPacks.PacksShown(count, MaxItemAmount);
        Pack_HologramYellow?.Active = shown == 0 && !DontShow_YellowHologram_When_Empty;
        // With 2 shown out of 4 packs, the first two are on and the last two off.
        for (var i = 0; shown is not null && i < Packs.Count; i++)
            Packs[i].Active = i < shown;
    }

    private void UpdateByDecreaseMeshAnimationPosition(int count)
    {
        ContentMesh?.Active = count > 0;
        // Half the capacity puts the mesh midway between its lowest and its built height.
        ContentMesh?.LocalPosition =
            fullContentPosition with { Y = float.Lerp(ContentMesh_MinY_Position, fullContentPosition.Y, Fullness(count)) };
    }

    private void UpdateByAnimatorController(int count, bool isInstant)
    {
        // Progress runs against the stock: 15 of 20 is 0.75 full, so the goal is 0.25, and an
        // empty container gives 0.999 instead of 1.
        var goal = MaxItemAmount == 0 ? 0 : Math.Min(1 - Fullness(count), LastFrame);
        Tween.Of(this, ContentState, () => contentProgress, ShowContentAt, goal, isInstant ? 0 : Anim_Duration)
            .Eased(Ease.Linear);
    }

    private void ShowContentAt(float progress)
    {
        contentProgress = progress;
        // With its speed at zero the animator holds the given frame, and only the tween moves it
        // on.
        Content_Animator?.Speed = 0;
        Content_Animator?.Play(ContentState, progress);
    }

    /// <summary>
    /// Stays between 0 and 1. A refill may pass the capacity, so 25 of 20 gives 1. The cast
    /// matters, as 15 / 20 in whole numbers would be 0.
    /// </summary>
    private float Fullness(int count) => count >= MaxItemAmount ? 1 : Math.Max(0, (float)count / MaxItemAmount);
}
