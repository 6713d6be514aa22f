namespace CornerCup.Engine.Graphics;

public enum QualityLevel
{
    /// <summary>Fewer pixels, coarser textures, matt scenery and one light probe for each moving thing.</summary>
    Low = 0,

    /// <summary>Every pixel, light volumes and sheen.</summary>
    Medium = 1,

    /// <summary>Adds highlights from baked light, soft sun shadows, the finest texture filtering and bloom.</summary>
    High = 2,
}
