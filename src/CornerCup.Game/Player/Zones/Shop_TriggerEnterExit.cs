namespace CornerCup.Game.Player;

/// <summary>The volume that is indoors, from the doorway on.</summary>
public sealed class Shop_TriggerEnterExit : PlayerZone
{
    public static Shop_TriggerEnterExit instance => Sole<Shop_TriggerEnterExit>.Required;

    public static Signal Action_OnEnterShop { get; } = new();

    public static Signal Action_OnExitShop { get; } = new();

    public void ForceExitShop() => OnPlayerExit();

    protected override void OnAttach() => Sole<Shop_TriggerEnterExit>.Register(this);

    protected override void OnCreate()
    {
        base.OnCreate();
        TriggerCollider.Enabled = false;
    }

    // The player is put in place during the first second, and that is no walk through the door.
    protected override void OnStart() => After(1, () => TriggerCollider.Enabled = true);

    protected override void OnPlayerEnter() => Action_OnEnterShop.Raise();

    protected override void OnPlayerExit() => Action_OnExitShop.Raise();
}
