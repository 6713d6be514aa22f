namespace CornerCup.Game.Settings;

/// <summary>The numbers are saved, and are those of <see cref="QualityLevel"/>.</summary>
public enum GraphicsQuality
{
    PC_LOW = 0,
    PC_MEDIUM = 1,
    PC_HIGH = 2,
}
