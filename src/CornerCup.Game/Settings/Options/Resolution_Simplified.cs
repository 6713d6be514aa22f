namespace CornerCup.Game.Settings;

/// <summary>A size that the monitor offers, at whatever refresh rate.</summary>
public readonly record struct Resolution_Simplified(int width, int height)
{
    public override string ToString() => $"{width}x{height}";
}
