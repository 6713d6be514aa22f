/*
 * Puts keys and mouse buttons in one enum, so that InputState keeps them in one held set and an
 * InputAction can listen to either. None is zero, the key of reports that carry a pointer or text.
 */
namespace CornerCup.Engine.Input;

/// <summary>Keys by their place on the keyboard, and the mouse buttons.</summary>
public enum Key
{
    None,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    Keypad0, Keypad1, Keypad2, Keypad3, Keypad4, Keypad5, Keypad6, Keypad7, Keypad8, Keypad9,
    KeypadEnter, KeypadPeriod,
    Escape, Enter, Tab, Space, Backspace, Delete, Period, Comma, Home, End,
    Left, Right, Up, Down,
    LeftShift, LeftControl, LeftAlt,
    MouseLeft, MouseRight, MouseMiddle,
}
