/*
 * Loads what Write saved, or gives null with a warning when the file is missing, unreadable or of
 * another version. TryRead unpacks everything into memory, then Read takes the fields in exactly
 * the order they were written, with helpers that mirror the writing ones.
 */
using System.IO.Compression;
using System.Runtime.InteropServices;

namespace CornerCup.Engine.Graphics;

/// <summary>
/// A bake on disk: one gzip stream, whose checksum catches damage. Indices and lightmap places are kept as the small
/// steps from one to the next, and pictures as PNG, unpacked only when drawn.
/// </summary>
public static partial class BakeFile
{
    /// <summary>
    /// Raise it whenever the layout of the stream or of a type written raw changes, or old files
    /// would be misread.
    /// </summary>
    private const int Version = 1;

    /// <summary>Lightmap places are kept to this fraction of a texel.</summary>
    private const float TexelSteps = 32;

    public static SceneryBake? TryRead(string path)
    {
        try
        {
            using var packed = new GZipStream(File.OpenRead(path), CompressionMode.Decompress);
            using var contents = new MemoryStream();
            // Unpacking to the end first lets gzip verify its checksum before any value is
            // interpreted.
            packed.CopyTo(contents);
            contents.Position = 0;
            return Read(new BinaryReader(contents));
        }
        catch (Exception fault) when (fault is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Log.Warning($"The baked light cannot be read: {fault.Message}");
            return null;
        }
    }

    private static SceneryBake Read(BinaryReader file)
    {
        if (file.ReadInt32() != Version)
            throw new InvalidDataException("It is of another version.");

        // Tuple elements are evaluated from left to right, which is what keeps these reads in file
        // order.
        var (lights, day, evening) = (ReadArray<float>(file), ReadSet(file), ReadSet(file));
        var steps = StepsAcross(day);
        // The fingerprints are read at once, but the patches only as the query is enumerated. That
        // must happen exactly once, as it does when the result is built below, since each pass
        // advances the stream.
        var pieces = ReadArray<Fingerprint>(file).Select(fingerprint =>
            new PieceLayout(fingerprint, [.. ReadArray<BakedLight>(file).Select(kind => ReadPatch(file, kind, steps))]));
        return new SceneryBake([.. pieces], lights, day, evening);
    }

    private static Vector2 StepsAcross(BakedSet set) =>
        new Vector2(set.Lightmap.Colour.Width, set.Lightmap.Colour.Height) * TexelSteps;

    private static LightPatch ReadPatch(BinaryReader file, BakedLight kind, Vector2 steps)
    {
        var (sources, across, down) = (ReadSteps(file), ReadSteps(file), ReadSteps(file));
        var uvs = new Vector2[across.Length];
        // Undoes the scaling: step 16384 with a lightmap 1024 wide gives 16384 / (1024 × 32) =
        // 0.5.
        for (var i = 0; i < uvs.Length; i++)
            uvs[i] = new Vector2(across[i], down[i]) / steps;
        return new LightPatch(kind, sources, uvs, ReadSteps(file));
    }

    private static BakedSet ReadSet(BinaryReader file)
    {
        var (lattices, halves) = (ReadArray<Lattice>(file), ReadArray<Half>(file));
        var harmonics = MemoryMarshal.Cast<float, Harmonics>(Array.ConvertAll(halves, half => (float)half)).ToArray();
        // The arguments also read in order: lightmap colour and direction, then the volume's red,
        // green and blue.
        return new BakedSet(
            new Lightmap(ReadTexture(file), ReadTexture(file)),
            new LightProbes(lattices[0], lattices[1], harmonics),
            new VolumeTextures(lattices[2], ReadTexture(file), ReadTexture(file), ReadTexture(file)));
    }

    private static Texture ReadTexture(BinaryReader file) =>
        Texture.FromPng(file.ReadInt32(), file.ReadInt32(), ReadArray<byte>(file));

    private static T[] ReadArray<T>(BinaryReader file)
        where T : unmanaged
    {
        var values = new T[file.Read7BitEncodedInt()];
        file.ReadExactly(MemoryMarshal.AsBytes(values.AsSpan()));
        return values;
    }

    private static int[] ReadSteps(BinaryReader file)
    {
        var values = new int[file.Read7BitEncodedInt()];
        for (int i = 0, value = 0; i < values.Length; i++)
        {
            var folded = file.Read7BitEncodedInt();
            // Unfolds the sign and adds the step to the running value: 6 gives 3, and 5 gives 2 ^
            // −1 = −3.
            values[i] = value += (folded >>> 1) ^ -(folded & 1);
        }

        return values;
    }
}
