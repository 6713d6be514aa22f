using System.Text.Json.Nodes;
using CornerCup.Content.Scenes;
using CornerCup.Game.Core;
using CornerCup.Game.DevTools;

namespace CornerCup.Tools;

/// <summary>For tests and pictures that open the shop directly, and want it unlocked from the first frame.</summary>
public static class DirectLaunch
{
    /// <summary>A launch by way of the menu is left as it is.</summary>
    public static LaunchOptions WithoutLessons(this LaunchOptions launch)
    {
        if (launch.Scene is SceneNames.Boot or SceneNames.Menu)
            return launch;

        var switches = launch.SwitchesJson is { } json
            ? JsonNode.Parse(json)!.AsObject()
            : new JsonObject { [nameof(DebugManager.StartGameFromBeginning)] = true };
        switches.TryAdd(nameof(DebugManager.SkipAllTutorials), true);
        return launch with { SwitchesJson = switches.ToJsonString() };
    }
}
