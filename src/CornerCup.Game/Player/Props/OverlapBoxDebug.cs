/*
 * Finds the preview's box once, on creation, then repeats an overlap query with it in each update
 * and lays the wire cube over the same volume. Query and cube share one centre, rotation and size,
 * so what is drawn is what is queried. Without a box, Update does nothing.
 */
using CornerCup.Engine.Physics;

namespace CornerCup.Game.Player;

/// <summary>Tries an overlap query with a preview's box in every frame, and shows that box inside an editor.</summary>
public sealed class OverlapBoxDebug : Component, IUpdate
{
    private readonly Collider[] overlapping = new Collider[8];

    public required SceneObject? CurrentHologramDropOnSurface { get; init; }

    /// <summary>The edges of a cube of one metre.</summary>
    public required MeshRenderer WireCube { get; init; }

    public LayerMask layerMask { get; init; } = LayerMask.All;

    /// <summary>Whether triggers count.</summary>
    public bool queryTriggerInteraction { get; init; }

    public BoxCollider? hologramBox { get; private set; }

    public void Update()
    {
        if (hologramBox is not { } box)
            return;

        // The box's size is in its object's own units, so the world scale has to be applied: a
        // side of 2 on an object scaled by 1.5 measures 3 in the world.
        var size = box.Size * box.Object.WorldScale;
        // The query is given half of each side, 1.5 for a side of 3, while the cube of one metre
        // below takes the full 3 as its scale.
        World.Physics.OverlapBox(box.WorldCentre, size / 2, box.Object.Rotation, layerMask, overlapping, queryTriggerInteraction);
        WireCube.Object.SetPose(box.WorldCentre, box.Object.Rotation);
        WireCube.Object.Scale = size;
    }

    protected override void OnCreate()
    {
        // Stays null both when no object is assigned and when the object has no box; the messages
        // below tell the two apart.
        hologramBox = CurrentHologramDropOnSurface?.Get<BoxCollider>();
        (WireCube.Enabled, WireCube.Tint) = (hologramBox is not null && World.Options.IsEditor, Rgba.Green);
        if (CurrentHologramDropOnSurface is null)
            Log.Warning("CurrentHologramDropOnSurface is not assigned in the Inspector.");
        else if (hologramBox is null)
            Log.Error(
                $"No BoxCollider found on {CurrentHologramDropOnSurface.Name}. Please add one, or assign a different object.");
    }
}
