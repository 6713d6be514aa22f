namespace CornerCup.Content.Screens;

/// <summary>Lets a card that the game merely switches on arrive with a small bounce.</summary>
public sealed class PopIn : Component
{
    protected override void OnEnable()
    {
        Object.Scale = new Vector3(0.8f);
        Object.ScaleTo(1, 0.2f).Eased(Ease.OutBack).Unscaled();
    }
}
