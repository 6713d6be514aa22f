//NS CornerCup.Content.Equipment
/// <summary>Which recording each of the bar's things plays.</summary>
public static class BarSounds
{
    // PENDING(Sounds): every clip here. Lengths: Grind 3 s, Brew and Steam 4 s, WaterPour 2.5 s, Pour 1.7 s, Shake 1.2 s; the two loops loop.
    public static readonly SoundClip? ToolSwing = null;
    public static readonly SoundClip? Pour = null;
    public static readonly SoundClip? IceTumble = null;
    public static readonly SoundClip? IceScoop = null;
    public static readonly SoundClip? Shake = null;
    public static readonly SoundClip? TeaBag = null;
    public static readonly SoundClip? Grind = null;
    public static readonly SoundClip? Pump = null;
    public static readonly SoundClip? Brew = null;
    public static readonly SoundClip? Steam = null;
    public static readonly SoundClip? SteamValve = null;
    public static readonly SoundClip? WaterPour = null;
    public static readonly SoundClip? TapOpen = null;
    public static readonly SoundClip? TapClose = null;
    public static readonly SoundClip? PercolateLoop = null;
    public static readonly SoundClip? SinkLoop = null;
    public static readonly SoundClip? Beep = null;
    public static readonly SoundClip? FridgeOpen = null;
    public static readonly SoundClip? FridgeSwing = null;
    public static readonly SoundClip? FridgeShut = null;
    public static readonly SoundClip? Motor = null;
    public static readonly SoundClip? Seal = null;
    public static readonly SoundClip? Pop = null;
}
