using CornerCup.Engine.Animation;
using CornerCup.Game.Core;

namespace CornerCup.Game.Player;

/// <summary>The sign by the door. Its first flip opens the shop; once the day's work is done it flips just for fun.</summary>
public sealed class Shop_OpenClose_Sign : Base_InteractiveItem
{
    public const string OpenFlag = "isOpen";

    public static Shop_OpenClose_Sign instance => Sole<Shop_OpenClose_Sign>.Required;

    public static Signal Action_OnOpen { get; } = new();

    public required Animator Animator { get; init; }

    public bool hasBeen_FlippedOpen_Once { get; private set; }

    public bool isCurrenlyFlippedOpen { get; private set; }

    public override void OnInteract()
    {
        if (hasBeen_FlippedOpen_Once)
            Flip(!isCurrenlyFlippedOpen);
        else
            SetToOpen();
        AudioSource?.Play();
    }

    public void SetToOpen()
    {
        hasBeen_FlippedOpen_Once = true;
        Flip(isOpen: true);
        SetIsEnabled(false);

        // On a finished day that was reloaded, opening the shop allows going home at once, so this has to come first.
        GameManager.instance.Action_CanGoHome.Subscribe(this, () => SetIsEnabled(true));
        Action_OnOpen.Raise();
    }

    protected override void OnAttach() => Sole<Shop_OpenClose_Sign>.Register(this);

    private void Flip(bool isOpen)
    {
        isCurrenlyFlippedOpen = isOpen;
        Animator.SetBool(OpenFlag, isOpen);
    }
}
