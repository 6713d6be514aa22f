using CornerCup.Engine.Ui;

namespace CornerCup.Game.Settings;

/// <summary>The pieces that both settings screens have.</summary>
/// <param name="CanvasOptions">The whole layer: backdrop, card and question.</param>
/// <param name="MainMenu">The card's page of controls.</param>
public sealed record OptionsWindow(
    Widget CanvasOptions, Widget Card, Widget MainMenu, Widget CreditsMenu, Widget PopupApplyChanges);
