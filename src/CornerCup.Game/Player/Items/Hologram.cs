/*
 * Turns the models of a copied item into a placement preview by overriding their material and
 * tinting them by validity. ApplyHologram gathers the renderers into a list that the tinting and
 * GetBounds share, so it has to run before either has anything to work on. ResetAndReapplyHologram
 * is the way to rebuild that list after the models under the object change.
 */
using CornerCup.Engine.Physics;

namespace CornerCup.Game.Player;

/// <summary>The see-through copy of a held item that shows where it would be put down.</summary>
public sealed class Hologram : Component
{
    public required HologramSO HologramSO { get; init; }

    public required Material Material_Hologram { get; init; }

    public List<MeshRenderer> List_HologramRenderers { get; } = [];

    public BoxCollider? BoxTrigger_Hologram { get; private set; }

    public bool isHologramValidCurrently { get; private set; }

    public Base_Grab? Owner_BaseGrab { get; set; }

    public void SetHologramIsValid(bool isValid)
    {
        // An unchanged answer costs nothing, so validity can be reported as often as a caller
        // likes without repainting.
        if (isValid == isHologramValidCurrently)
            return;

        isHologramValidCurrently = isValid;
        if (List_HologramRenderers.Count == 0)
            Log.Error($"{Object.Name}: List_HologramRenderers is empty!");
        Tint();
    }

    public Bounds GetBounds()
    {
        // Bounds.Empty is the starting value and also the result when no renderers have been
        // gathered.
        var bounds = Bounds.Empty;
        foreach (var renderer in List_HologramRenderers)
            bounds = bounds.Including(renderer.WorldBounds);
        return bounds;
    }

    public BoxCollider? GetBoxTrigger_Hologram() => BoxTrigger_Hologram;

    /// <summary>Turns the models under this object into the preview.</summary>
    public void ApplyHologram()
    {
        if (!Object.Name.Contains("Hologram"))
            Object.Name += " Hologram";
        // A filled list is kept as it is. The object's own renderer counts even while the object
        // is switched off; those below it count by their own Active flag, which hiding the preview
        // itself leaves alone.
        if (List_HologramRenderers.Count == 0)
            List_HologramRenderers.AddRange(Object.GetAllWithin<MeshRenderer>()
                .Where(each => each.Object == Object || each.Object.Active));
        List_HologramRenderers.ForEach(renderer => renderer.MaterialOverride = Material_Hologram);
        Tint();
    }

    public void ResetAndReapplyHologram()
    {
        List_HologramRenderers.Clear();
        ApplyHologram();
    }

    /// <summary>Hides the preview and gives it back to its item.</summary>
    public void PutAway()
    {
        Object.Active = false;
        // Without an owner the new parent is null.
        Object.SetParent(Owner_BaseGrab?.Object, keepWorldPose: false);
    }

    protected override void OnCreate() => BoxTrigger_Hologram = Object.Get<BoxCollider>();

    private void Tint()
    {
        foreach (var renderer in List_HologramRenderers)
            renderer.Tint = isHologramValidCurrently ? HologramSO.hologramValidColor : HologramSO.hologramInvalidColor;
    }
}
