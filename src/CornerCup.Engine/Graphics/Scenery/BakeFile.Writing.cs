/*
 * Saves a bake as one compressed stream: version, lights, day set, evening set, all fingerprints,
 * then each piece's patches. Nothing in the stream names its fields, so every write here must keep
 * the same order and type as its counterpart in Read.
 */
using System.IO.Compression;
using System.Runtime.InteropServices;

namespace CornerCup.Engine.Graphics;

public static partial class BakeFile
{
    public static void Write(string path, SceneryBake bake)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var file = new BinaryWriter(new BufferedStream(new GZipStream(File.Create(path), CompressionLevel.Optimal)));
        file.Write(Version);
        WriteArray<float>(file, bake.Lights);
        WriteSet(file, bake.Day);
        WriteSet(file, bake.Evening);
        WriteArray<Fingerprint>(file, [.. bake.Pieces.Select(piece => piece.Fingerprint)]);
        foreach (var piece in bake.Pieces)
        {
            // The kinds of all the piece's patches come first, and their count tells the reader
            // how many patches follow.
            WriteArray<BakedLight>(file, [.. piece.Patches.Select(patch => patch.Kind)]);
            foreach (var patch in piece.Patches)
                WritePatch(file, patch, StepsAcross(bake.Day));
        }
    }

    private static void WritePatch(BinaryWriter file, LightPatch patch, Vector2 steps)
    {
        WriteSteps(file, patch.Sources);
        // Places become whole steps of the day lightmap: 0.5 across a width of 1024 is step 16384.
        WriteSteps(file, [.. patch.Uvs.Select(uv => (int)MathF.Round(uv.X * steps.X))]);
        WriteSteps(file, [.. patch.Uvs.Select(uv => (int)MathF.Round(uv.Y * steps.Y))]);
        WriteSteps(file, patch.Indices);
    }

    private static void WriteSet(BinaryWriter file, BakedSet set)
    {
        WriteArray<Lattice>(file, [set.Probes.Indoors, set.Probes.Outdoors, set.Volume.Lattice]);
        // Half precision takes two bytes a value instead of four.
        WriteArray<Half>(file,
            Array.ConvertAll(MemoryMarshal.Cast<Harmonics, float>(set.Probes.Harmonics).ToArray(), value => (Half)value));
        Texture[] textures = [set.Lightmap.Colour, set.Lightmap.Direction!, set.Volume.Red, set.Volume.Green, set.Volume.Blue];
        foreach (var texture in textures)
        {
            file.Write(texture.Width);
            file.Write(texture.Height);
            WriteArray<byte>(file, texture.ToPng());
        }
    }

    /// <summary>
    /// Writes the element count, then the raw memory, so the field order and size of T are part of
    /// the file format.
    /// </summary>
    private static void WriteArray<T>(BinaryWriter file, ReadOnlySpan<T> values)
        where T : unmanaged
    {
        file.Write7BitEncodedInt(values.Length);
        file.Write(MemoryMarshal.AsBytes(values));
    }

    private static void WriteSteps(BinaryWriter file, int[] values)
    {
        file.Write7BitEncodedInt(values.Length);
        for (var i = 0; i < values.Length; i++)
        {
            // The sign moves to the lowest bit, so that a small step back is short too.
            var step = values[i] - (i > 0 ? values[i - 1] : 0);
            // A step of 3 is stored as 6 and one of −3 as 5; unfolded, any negative step would
            // take five bytes.
            file.Write7BitEncodedInt((step << 1) ^ (step >> 31));
        }
    }
}
