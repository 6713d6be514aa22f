namespace CornerCup.Engine.Input;

/// <summary>The mouse or a finger, at a position in pixels from the top left of the picture.</summary>
public readonly record struct PointerEvent(int Id, PointerPhase Phase, Vector2 Position)
{
    public const int MouseId = -1;
}
