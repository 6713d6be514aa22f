namespace CornerCup.Game.Settings;

/// <summary>The blur behind popups and menus. It moves on real time, so also while paused.</summary>
public sealed class CamFXManager : Manager<CamFXManager>
{
    public void SetBlurIsEnabled(bool isEnabled) =>
        Tween.Of(this, nameof(Stage.Blur), () => World.Stage.Blur, value => World.Stage.Blur = value, isEnabled ? 1 : 0, 0.1f)
            .Unscaled();

    protected override void OnDisable()
    {
        this.StopTweens();
        World.Stage.Blur = 0;
    }
}
