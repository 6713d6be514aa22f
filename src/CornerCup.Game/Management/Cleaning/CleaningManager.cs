/*
 * Raises the level through AddDirtinessLevel, which works out how many spots are wanted, soils
 * clean ones until that many are dirty, and then refreshes the gauge. A spot that has been swept
 * reports back through OnDirtySpotCleaned, which lowers the level by that spot's share. The list
 * of spawned spots is shared by all of these steps and decides which spots still count as clean.
 * Spots need their numbers before LoadDirtinessData runs, because saved spots are found again by
 * number.
 */
using CornerCup.Engine.Ui;
using CornerCup.Game.Core;
using CornerCup.Game.Settings;

namespace CornerCup.Game.Management;

/// <summary>How dirty the shop is, from 0 to 1, and the spots on the floor that show it.</summary>
public sealed partial class CleaningManager : Manager<CleaningManager>
{
    private const float FirstSpotLevel = 0.2f;

    private static readonly SaveKey<float> LevelKey =
        new("DirtinessLevel", 0, "DirtinessLevel_StartOfDay", level => level is >= 0 and <= 1);
    private static readonly SaveKey<int> WantedKey =
        new("MaxNumDirtySpotsToClean", 0, "MaxNumDirtySpotsToClean_StartOfDay", count => count is >= 0 and <= 3);
    private static readonly SavedList<int> SpotsKey =
        new("List_DirtySpotID_WithDirtEnabled", "List_DirtySpotID_WithDirtEnabled_StartOfDay");

    public required IReadOnlyList<DirtySpot> List_AllDirtySpots { get; init; }

    public required SceneObject Parent_PositionSpawns { get; init; }

    public required SceneObject BroomDropOff_Grp { get; init; }

    public required Widget DirtinessLevel_UI { get; init; }

    public required ProgressBar CurrentDirtinessLevel_FillAmount { get; init; }

    public bool DisableCleaningSystem { get; set; }

    public float CurrentDirtinessLevel { get; private set; }

    /// <summary>How many spots the level calls for.</summary>
    public int MaxNumDirtySpotsToClean { get; private set; }

    public List<DirtySpot> List_CurrentDirtySpotsSpawned { get; } = [];

    public int CurrentNumDirtySpotsEnabled => List_CurrentDirtySpotsSpawned.Count;

    /// <summary>
    /// Built anew on each read, so a loop that soils spots sees the ones it has just used up
    /// disappear from it.
    /// </summary>
    public List<DirtySpot> List_AvailableDirtySpots => [.. List_AllDirtySpots.Except(List_CurrentDirtySpotsSpawned)];

    public IEnumerable<int> List_DirtySpotID_WithDirtEnabled =>
        List_AllDirtySpots.Where(spot => spot.isActive).Select(spot => spot.DirtySpotID);

    public void AddRandomDirtinessLevel() => AddDirtinessLevel(Rng.Range(0.04f, 0.06f));

    public void AddDirtinessLevel(float Amount)
    {
        if (DisableCleaningSystem)
            return;

        // The level must change first, since both calls below read it, and the gauge comes last
        // because it also depends on the number of spots.
        CurrentDirtinessLevel = Math.Clamp(CurrentDirtinessLevel + Amount, 0, 1);
        UpdateDirtySpotsInScene();
        UpdateDirtinessLevelUI();
    }

    /// <summary>
    /// Called by DirtySpot.CleanUp once the spot has switched itself off, so this has only the
    /// bookkeeping left to do.
    /// </summary>
    public void OnDirtySpotCleaned(DirtySpot spot)
    {
        SetDirtySpotIsSelected(false, null);
        AudioManager.instance.ObjectiveCompleted.Play();
        List_CurrentDirtySpotsSpawned.Remove(spot);
        // One spot takes away an equal share of the whole gauge: at level 0.6 with 2 wanted,
        // cleaning one leaves 0.1. The wanted count is not worked out again here, so from 0.95
        // with 3 wanted, three cleanings end at 0.
        CurrentDirtinessLevel =
            MaxNumDirtySpotsToClean == 0 ? 0 : Math.Max(0, CurrentDirtinessLevel - (1f / MaxNumDirtySpotsToClean));
        UpdateDirtinessLevelUI();
    }

    public void SaveDirtinessLevel(bool isEndOfDay)
    {
        if (DisableCleaningSystem)
            return;

        LevelKey.Save(CurrentDirtinessLevel, isEndOfDay);
        WantedKey.Save(MaxNumDirtySpotsToClean, isEndOfDay);
        SpotsKey.Save(List_DirtySpotID_WithDirtEnabled, isEndOfDay);
    }

    public void LoadDirtinessData()
    {
        if (DisableCleaningSystem)
            return;

        (CurrentDirtinessLevel, MaxNumDirtySpotsToClean) = (LevelKey.Load(), WantedKey.Load());
        // Switches the old spots off directly instead of through CleanUp, which would lower the
        // level just loaded and change this list during the loop.
        List_CurrentDirtySpotsSpawned.ForEach(static spot => spot.SetDirtySpotIsActive(false));
        List_CurrentDirtySpotsSpawned.Clear();
        foreach (var id in SpotsKey.Load())
        {
            // A number that matches no spot, or comes up twice, is passed over. A loaded spot
            // starts with its full dirt, as partial sweeping is not saved.
            if (List_AvailableDirtySpots.Find(spot => spot.DirtySpotID == id) is { } spot)
                Soil(spot);
        }

        UpdateDirtinessLevelUI();
    }

    /// <summary>Numbers the spots in their order. The numbers are saved, so new spots belong at the end.</summary>
    public void GetAllAvailableDirtySpotsAndAssignIDs()
    {
        foreach (var (index, spot) in List_AllDirtySpots.Index())
            spot.DirtySpotID = index;
    }

    public void Debug_AddDirtinessLevel() => AddDirtinessLevel(0.1f);

    /// <summary>
    /// The clamp turns this into level 0. Spots already dirty stay, because spawning adds spots and
    /// never removes them.
    /// </summary>
    public void Debug_ResetDirtinessLevel() => AddDirtinessLevel(-1);

    public void Debug_SetDirtinessLevelToMax() => AddDirtinessLevel(1);

    public void Debug_CleanDirtySpot() => List_CurrentDirtySpotsSpawned.FirstOrDefault()?.CleanUp();

    protected override void OnStart()
    {
        Broom_AnimatedParent.Active = false;
        BroomDropOff_Grp.Active = DirtinessLevel_UI.Active = Parent_PositionSpawns.Active = !DisableCleaningSystem;
    }

    private void UpdateDirtySpotsInScene()
    {
        // The arms are tried from the top: 0.95 gives 3, 0.5 gives 2, 0.3 gives 1, and exactly 0.2
        // gives none.
        MaxNumDirtySpotsToClean = CurrentDirtinessLevel switch { >= 0.9f => 3, >= 0.5f => 2, > FirstSpotLevel => 1, _ => 0 };
        SpawnNewDirtySpots();
    }

    private void SpawnNewDirtySpots()
    {
        // Ends early when no clean spot is left, even if more are wanted.
        while (CurrentNumDirtySpotsEnabled < MaxNumDirtySpotsToClean && List_AvailableDirtySpots is [_, ..] clean)
            Soil(Rng.Pick(clean));
    }

    private void Soil(DirtySpot spot)
    {
        spot.SetDirtySpotIsActive(true);
        List_CurrentDirtySpotsSpawned.Add(spot);
    }

    // Below the first spot's level, the gauge only tells whether there is anything to sweep.
    private void UpdateDirtinessLevelUI()
    {
        // With level 0.15 the gauge fills to 0.2 if a spot is dirty and to 0 if none is. From 0.2
        // upwards it shows the level itself.
        var isSlight = CurrentDirtinessLevel is > 0.01f and < FirstSpotLevel;
        CurrentDirtinessLevel_FillAmount.FillTo(!isSlight ? CurrentDirtinessLevel : CurrentNumDirtySpotsEnabled > 0
            ? FirstSpotLevel : 0, 0.5f);
    }
}
