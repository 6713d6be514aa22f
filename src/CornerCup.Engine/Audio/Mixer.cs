namespace CornerCup.Engine.Audio;

/// <summary>Volumes in decibels, by the name of their group's parameter.</summary>
public sealed class Mixer
{
    private readonly Dictionary<string, float> volumes = [];

    public float GetVolume(string parameter) => volumes.GetValueOrDefault(parameter);

    public void SetVolume(string parameter, float decibels) => volumes[parameter] = decibels;
}
