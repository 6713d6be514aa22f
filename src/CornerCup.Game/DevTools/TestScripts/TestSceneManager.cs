using CornerCup.Game.Core;
using CornerCup.Game.Player;

namespace CornerCup.Game.DevTools;

/// <summary>Releases the player in a scene that has no day to do so.</summary>
public sealed class TestSceneManager : Component
{
    public void OnClickButton_LoadGame() => World.LoadScene(SceneNames.Game);

    protected override void OnStart()
    {
        World.Display.FrameLimit = 60;

        // Releasing also makes the look take over the way the player faces.
        After(0, static () => PlayerManager.instance.SetPlayerMovement(true));
    }
}
