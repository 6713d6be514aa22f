using CornerCup.Game.Player;

namespace CornerCup.Game.Management;

/// <summary>A place on the floor that can get dirty. It is a slot only so that the aim offers it to a held broom.</summary>
public sealed class DirtySpot : Base_DropOff
{
    public required SceneObject DirtMesh { get; init; }

    public required DirtDecal DirtDecal { get; init; }

    public required ParticleEmitter FX_Clean { get; init; }

    public float MaxDirtinessAmount { get; init; } = 1;

    public float CurrentDirtinessAmount { get; private set; }

    public int DirtySpotID { get; set; }

    public bool isActive { get; private set; }

    public int GetDirtySpotID() => DirtySpotID;

    public bool GetIsActive() => isActive;

    public void SetDirtySpotIsActive(bool isDirty)
    {
        isActive = DirtMesh.Active = isDirty;
        SetIsEnabled(isDirty);
        if (!isDirty)
            return;

        CurrentDirtinessAmount = MaxDirtinessAmount;
        DirtDecal.RandomizeTextureDirt();
    }

    public void RemoveDirtinessAmount(float amount)
    {
        CurrentDirtinessAmount -= amount;
        DirtDecal.ShowRemaining(CurrentDirtinessAmount / MaxDirtinessAmount);
        if (CurrentDirtinessAmount <= 0)
            CleanUp();
    }

    public void CleanUp()
    {
        SetDirtySpotIsActive(false);
        FX_Clean.Play();
        CleaningManager.instance.OnDirtySpotCleaned(this);
    }

    public override void SetIsSelected(bool isSelected)
    {
        base.SetIsSelected(isSelected);
        if (DebugOnlyThisObject)
            Log.Info($"isSelected = {this.isSelected}");

        // Switching a spot on or off deselects it, and that must not stop the sweeping of another.
        if (isSelected || CleaningManager.instance.CurrentDirtySpot == this)
            CleaningManager.instance.SetDirtySpotIsSelected(isSelected, isSelected ? this : null);
    }

    public override void OnInteract() => CleaningManager.instance.OnInteract_WithDirtySpot();

    // Unlike other slots, it is usable exactly while it is dirty, whatever the hand holds.
    public override void GlobalEvent_OnGrabAnItem(Base_Grab item)
    {
    }

    public override void GlobalEvent_OnDropAnItem(Base_Grab item, Base_DropOff? slot)
    {
    }
}
