using System.Runtime.InteropServices;
using CornerCup.Desktop.Hosting;
using NAudio.Midi;

namespace CornerCup.Tools.Sound;

/// <summary>A performance, timed in seconds, and its rendering by fluidsynth.</summary>
internal sealed class MidiFile
{
    private const string SoundFont = "/usr/share/sounds/sf2/FluidR3_GM.sf2";

    // At the default tempo a quarter note lasts half a second, so 500 ticks to it make each a millisecond.
    private const int TicksToAQuarter = 500;

    /// <summary>How long the sound may ring on after the last note lets go; it fades out over that time.</summary>
    private const float RingOut = 0.5f;

    private readonly MidiEventCollection events = new(0, TicksToAQuarter);
    private long lastRelease;

    public void Seat(int channel, Instrument instrument, byte volume, byte pan, byte reverb = 50)
    {
        var number = channel + 1;
        events.AddEvent(new PatchChangeEvent(0, number, (int)instrument), 0);
        events.AddEvent(new ControlChangeEvent(0, number, MidiController.MainVolume, volume), 0);
        events.AddEvent(new ControlChangeEvent(0, number, MidiController.Pan, pan), 0);
        events.AddEvent(new ControlChangeEvent(0, number, (MidiController)91, reverb), 0);
    }

    public void Add(int channel, int key, int strength, float start, float end)
    {
        var (on, off) = (Ticks(start), Ticks(end));
        events.AddEvent(new NoteEvent(on, channel + 1, MidiCommandCode.NoteOn, key, Math.Clamp(strength, 1, 127)), 0);
        events.AddEvent(new NoteEvent(off, channel + 1, MidiCommandCode.NoteOff, key, 0), 0);
        lastRelease = Math.Max(lastRelease, off);
    }

    /// <summary>The left and right channels, ending as the last note has rung out.</summary>
    public Wave[] Render()
    {
        if (!File.Exists(SoundFont))
            throw new HostException($"The music needs the General MIDI sound font {SoundFont}.");

        var folder = Directory.CreateTempSubdirectory();
        try
        {
            var (notes, sound) = (Path.Combine(folder.FullName, "notes.mid"), Path.Combine(folder.FullName, "sound.raw"));
            var end = lastRelease + Ticks(RingOut);
            events.AddEvent(new MetaEvent(MetaEventType.EndTrack, 0, end), 0);
            events.PrepareForExport();
            NAudio.Midi.MidiFile.Export(notes, events);
            Shell.Run("fluidsynth",
                ["-niq", "-C", "0", "-r", $"{Wave.Rate}", "-T", "raw", "-O", "float", "-F", sound, SoundFont, notes]);
            var frames = MemoryMarshal.Cast<byte, Vector2>(File.ReadAllBytes(sound)).ToArray();
            frames = frames[..Math.Min(frames.Length, (int)(end * Wave.Rate / 1000))];
            return [.. Enumerable.Range(0, 2)
                .Select(side => new Wave(Array.ConvertAll(frames, frame => frame[side])).HighPass(40).Faded(0.005f, RingOut))];
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static long Ticks(float seconds) => (long)(seconds * 1000);
}
