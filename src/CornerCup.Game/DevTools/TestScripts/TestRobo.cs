using CornerCup.Game.Core;
using CornerCup.Game.Player;

namespace CornerCup.Game.DevTools;

/// <summary>Sets a run up for a robot that taps the screen: touch controls on any platform, and no ads to get lost in.</summary>
public sealed class TestRobo : PersistentManager<TestRobo>
{
    /// <summary>Let go of once it is set up, since this outlives the player's scene.</summary>
    public SceneObject? Player { get; set; }

    protected override void OnRegistered()
    {
        Player?.Require<PlayerMovement>().UseMobileInput = true;
        Player?.Require<MouseLook>().UseMobileInput = true;
        Player = null;
    }

    protected override void OnStart() => After(0, Advertising.Service.RemoveAllAds);
}
