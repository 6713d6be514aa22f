using CornerCup.Engine.Ui;

namespace CornerCup.Content.Screens;

/// <summary>
/// Hides a passing notice while the clock stands still, so that it does not wait under the pause menu for the day to
/// go on.
/// </summary>
public sealed class HiddenWhileStopped(Widget notice) : Component, IUpdate
{
    public void Update() => notice.Opacity = World.Time.Scale > 0 ? 1 : 0;
}
