using System.Runtime.InteropServices;
using CornerCup.Desktop.Hosting;

namespace CornerCup.Tools.Sound;

/// <summary>A performance, timed in milliseconds, and its rendering by fluidsynth.</summary>
internal sealed class MidiFile
{
    private const string SoundFont = "/usr/share/sounds/sf2/FluidR3_GM.sf2";
    private const int RingOut = 1200;

    private readonly List<(int Time, byte[] Message)> events = [];

    public void Seat(int channel, Instrument instrument, byte volume, byte pan, byte reverb = 50)
    {
        var control = (byte)(0xB0 | channel);
        events.AddRange((0, [(byte)(0xC0 | channel), (byte)instrument]), (0, [control, 7, volume]), (0, [control, 10, pan]),
            (0, [control, 91, reverb]));
    }

    public void Add(int channel, int key, int strength, float start, float end) => events.AddRange(
        ((int)(start * 1000), [(byte)(0x90 | channel), (byte)key, (byte)strength]),
            ((int)(end * 1000), [(byte)(0x80 | channel), (byte)key, 0]));

    /// <summary>The left and right channels.</summary>
    public Wave[] Render()
    {
        if (!File.Exists(SoundFont))
            throw new HostException($"The music needs the General MIDI sound font {SoundFont}.");

        var folder = Directory.CreateTempSubdirectory();
        try
        {
            var (notes, sound) = (Path.Combine(folder.FullName, "notes.mid"), Path.Combine(folder.FullName, "sound.raw"));
            File.WriteAllBytes(notes, ToBytes());
            Shell.Run("fluidsynth",
                ["-niq", "-C", "0", "-r", $"{Wave.Rate}", "-T", "raw", "-O", "float", "-F", sound, SoundFont, notes]);
            var frames = MemoryMarshal.Cast<byte, Vector2>(File.ReadAllBytes(sound)).ToArray();
            return [.. Enumerable.Range(0, 2)
                .Select(side => new Wave(Array.ConvertAll(frames, frame => frame[side])).HighPass(40).Faded(0.005f, 2))];
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private byte[] ToBytes()
    {
        var (track, now) = (new List<byte>(), 0);
        foreach (var (time, message) in events.OrderBy(each => each.Time)
            .Append((events.Max(each => each.Time) + RingOut, [0xFF, 0x2F, 0])))
        {
            var wait = time - now;
            track.AddRange([(byte)(0x80 | (wait >> 7)), (byte)(wait & 0x7F), .. message]);
            now = time;
        }

        // At the default tempo a quarter note lasts half a second, so 500 ticks to it make each a millisecond.
        byte[] header = [.. "MThd"u8, 0, 0, 0, 6, 0, 0, 0, 1, 500 >> 8, 500 & 0xFF];
        return [.. header, .. "MTrk"u8, 0, (byte)(track.Count >> 16), (byte)(track.Count >> 8), (byte)track.Count, .. track];
    }
}
