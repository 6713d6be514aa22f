/*
 * Keys by which Mixer finds its levels; its lookup throws for a string that matches none of them.
 */
namespace CornerCup.Engine.Audio;

public static class MixerParameters
{
    public const string Master = "MasterVolume";
    public const string Music = "Music_Volume";
    public const string Effects = "SFX_Volume";
    public const string Ambience = "Ambience_Volume";
    public const string Interface = "Interface_Volume";
}
