using CornerCup.Engine.Ui;

namespace CornerCup.Game.DevTools;

/// <summary>The pieces of the debug menu that its manager switches and colours.</summary>
/// <param name="ButtonImage_TEST3">Shows whether orders are being served automatically.</param>
/// <param name="ButtonImage_TEST5">Shows whether time is running fast.</param>
public sealed record DebugPanel(
    Widget DebugMenu, Widget Button_ToggleDebugMenu, Widget ButtonImage_TEST3, Widget ButtonImage_TEST5, Widget SpawnTable);
