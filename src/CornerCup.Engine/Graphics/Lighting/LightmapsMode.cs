namespace CornerCup.Engine.Graphics;

public enum LightmapsMode
{
    NonDirectional,

    /// <summary>Glossy scenery also catches a highlight from where its light comes.</summary>
    Directional,
}
