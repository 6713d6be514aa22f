using CornerCup.Engine.Audio;
using CornerCup.Engine.Physics;
using CornerCup.Game.Core;
using CornerCup.Game.Data;

namespace CornerCup.Game.Player;

/// <summary>Anything the player can aim at and use. The aim recognises a usable item by its tag.</summary>
public partial class Base_InteractiveItem : Component
{
    public Outline? Outline { get; private set; }

    public bool isSelected { get; private set; }

    public ItemType ItemType { get; set; }

    public bool StartEnabled { get; set; } = true;

    public bool isEnabled { get; private set; }

    public bool IgnoreGlobalDisableOverride { get; init; }

    public bool DebugOnlyThisObject { get; init; }

    /// <summary>Treats every collider as solid, so that none is switched off with the item.</summary>
    public bool UseSphereCollider { get; init; }

    public Collider? TriggerCollider { get; private set; }

    public Collider? CollisionCollider { get; private set; }

    public Rigidbody? Rigidbody { get; protected set; }

    public SoundSource? AudioSource { get; private set; }

    public bool Global_Disable_AllInteractiveItems_Override_IsActive { get; private set; }

    public bool Previous_Enabled_State_Before_GlobalOverride { get; private set; }

    /// <summary>Names a loose item in the save.</summary>
    public string UniqueID { get; set; } = "";

    /// <summary>Enabled, and not held by the global lock.</summary>
    public bool IsUsable => Object.Tag == Tags.Interactables;

    /// <summary>Most items stop following the global lock for good when they are first deactivated.</summary>
    protected virtual bool FollowsLockWhileInactive => false;

    public virtual void ResetAll()
    {
        SetIsSelected(false);
        SetIsEnabled(StartEnabled);
    }

    public virtual void SetIsEnabled(bool isEnabled)
    {
        if (DebugOnlyThisObject)
            Log.Info($"SetIsEnabled = {isEnabled} ({this})");

        this.isEnabled = isEnabled;
        var isUsable = isEnabled && !Global_Disable_AllInteractiveItems_Override_IsActive;
        Object.Tag = isUsable ? Tags.Interactables : Tags.Untagged;
        TriggerCollider?.Enabled = isUsable;
        SetIsSelected(false);
    }

    public virtual void SetIsSelected(bool isSelected)
    {
        this.isSelected = isSelected;
        Outline?.Enabled = isSelected;
    }

    public virtual void OnInteract()
    {
    }

    public virtual void OnInteractAlt()
    {
    }

    /// <summary>Locks the item, or gives it back the state it had when it was locked.</summary>
    public void SetGlobal_Disable_AllInteractiveItems_Override(bool value)
    {
        // An item that the lock never held has no remembered state to go back to.
        if (!value && !Global_Disable_AllInteractiveItems_Override_IsActive)
            return;

        Global_Disable_AllInteractiveItems_Override_IsActive = value;
        if (value)
            Previous_Enabled_State_Before_GlobalOverride = isEnabled;
        SetIsEnabled(!value && Previous_Enabled_State_Before_GlobalOverride);
    }

    public string GetUniqueID_ForInteractiveItemSaveManager() => UniqueID;

    public void Debug_Force_SetToEnabled() => SetIsEnabled(true);

    public void Debug_Force_SetToDisabled() => SetIsEnabled(false);

    protected override void OnCreate()
    {
        Outline = Object.Get<Outline>();
        ConfigureOutline();
        AudioSource = Object.Get<SoundSource>();
        foreach (var collider in Object.Components.OfType<Collider>())
        {
            if (collider.IsTrigger && !UseSphereCollider)
                TriggerCollider = collider;
            else
                CollisionCollider = collider;
        }

        Object.Layer = Layers.Interactables;
    }

    protected override void OnStart()
    {
        if (!IgnoreGlobalDisableOverride)
            GameManager.Existing?.Action_OnGlobal_Disable_AllInteractiveItems_Override.Subscribe(
                this, SetGlobal_Disable_AllInteractiveItems_Override);
        ResetAll();
    }

    protected override void OnDisable()
    {
        if (!FollowsLockWhileInactive)
            GameManager.Existing?.Action_OnGlobal_Disable_AllInteractiveItems_Override.Unsubscribe(
                SetGlobal_Disable_AllInteractiveItems_Override);
    }

    /// <summary>Plays a sound, if there is one, from where the item stands.</summary>
    protected void PlayOnce(SoundClip? sound, float volume = 1) => AudioSource?.PlayOneShot(sound, volume);
}
