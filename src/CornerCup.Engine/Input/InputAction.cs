namespace CornerCup.Engine.Input;

/// <summary>Something the player can mean, apart from the keys that say it. It listens while its map is enabled.</summary>
public sealed class InputAction
{
    private readonly Func<InputState, Vector2> read;
    private readonly bool isButton;

    private InputAction(bool isButton, Func<InputState, Vector2> read) => (this.isButton, this.read) = (isButton, read);

    /// <summary>Raised when the value leaves zero.</summary>
    public Signal Started { get; } = new();

    /// <summary>Raised on a button's press, and on every change of an axis, the return to zero included.</summary>
    public Signal Performed { get; } = new();

    /// <summary>Raised when the value returns to zero.</summary>
    public Signal Cancelled { get; } = new();

    public Vector2 Value { get; private set; }

    public bool IsHeld => Value != Vector2.Zero;

    public static InputAction Button(params Key[] keys) =>
        new(isButton: true, input => AnyHeld(input, keys) ? Vector2.UnitX : Vector2.Zero);

    /// <summary>Four keys that make a direction of length 1.</summary>
    public static InputAction Direction(Key up, Key down, Key left, Key right) => new(isButton: false, input =>
    {
        var direction = new Vector2(Axis(input, left, right), Axis(input, down, up));
        return direction == Vector2.Zero ? direction : Vector2.Normalize(direction);
    });

    public static InputAction MouseMotion() => new(isButton: false, input => input.MouseMotion);

    internal void Refresh(InputState input)
    {
        var (wasHeld, value) = (IsHeld, read(input));
        if (value == Value)
            return;

        Value = value;
        if (!wasHeld)
            Started.Raise();
        if (IsHeld || !isButton)
            Performed.Raise();
        if (!IsHeld)
            Cancelled.Raise();
    }

    private static float Axis(InputState input, Key negative, Key positive) =>
        (input.IsHeld(positive) ? 1 : 0) - (input.IsHeld(negative) ? 1 : 0);

    private static bool AnyHeld(InputState input, Key[] keys)
    {
        foreach (var key in keys)
        {
            if (input.IsHeld(key))
                return true;
        }

        return false;
    }
}
