/*
 * InputState turns left mouse button changes into Pressed and Released.
 */
namespace CornerCup.Engine.Input;

public enum PointerPhase
{
    Moved,
    Pressed,
    Released,
    Cancelled,
}
