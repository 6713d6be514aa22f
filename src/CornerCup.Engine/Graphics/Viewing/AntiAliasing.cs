namespace CornerCup.Engine.Graphics;

/// <summary>How a camera smooths jagged edges. The numbers are saved.</summary>
public enum AntiAliasing
{
    None = 0,
    Fxaa = 1,
    Smaa = 2,
    Taa = 3,
}
