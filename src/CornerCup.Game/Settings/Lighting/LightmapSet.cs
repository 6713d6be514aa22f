namespace CornerCup.Game.Settings;

/// <summary>All of a scene's lightmaps for one mood, by lightmap index.</summary>
public sealed class LightmapSet
{
    public required string name { get; init; }

    public Texture[] lightmapsColor { get; set; } = [];

    public Texture?[] lightmapsDir { get; set; } = [];

    public LightmapsMode lightmapsMode { get; set; } = LightmapsMode.Directional;

    /// <summary>The sun and sky that the lightmaps were baked under.</summary>
    public Daylight? Daylight { get; set; }
}
