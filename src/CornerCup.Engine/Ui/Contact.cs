namespace CornerCup.Engine.Ui;

/// <summary>
/// A pointer on a widget, in canvas units: its place from the widget's top left, and its movement since the last notice.
/// </summary>
public readonly record struct Contact(int PointerId, Vector2 Position, Vector2 Movement);
