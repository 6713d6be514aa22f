using System.Buffers.Binary;
using System.Text;

namespace CornerCup.Tools.Icons;

/// <summary>Packs square PNG pictures into the icon files that Windows and macOS read.</summary>
public static class IconFiles
{
    /// <summary>The macOS chunk types for the PNG sizes they hold. The retina types repeat a size at twice the density.</summary>
    public static readonly IReadOnlyList<(string Type, int Pixels)> AppleChunks =
    [
        ("ic11", 32), ("ic12", 64), ("ic07", 128), ("ic13", 256), ("ic08", 256), ("ic14", 512), ("ic09", 512), ("ic10", 1024),
    ];

    public static readonly IReadOnlyList<int> WindowsSizes = [16, 24, 32, 48, 64, 128, 256];

    /// <summary>An .ico: a directory of entries, then each picture as a PNG, which Windows reads at every size.</summary>
    public static byte[] Ico(IReadOnlyList<(int Pixels, byte[] Png)> pictures)
    {
        const int HeaderBytes = 6, EntryBytes = 16;
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write((ushort)0);
        writer.Write((ushort)1);
        writer.Write((ushort)pictures.Count);
        var offset = HeaderBytes + (EntryBytes * pictures.Count);
        foreach (var (pixels, png) in pictures)
        {
            if (pixels is < 1 or > 256)
                throw new ArgumentOutOfRangeException(nameof(pictures), pixels, "An .ico holds pictures of 1 to 256 pixels.");

            var side = (byte)(pixels % 256); // 0 stands for 256
            writer.Write(side);
            writer.Write(side);
            writer.Write((byte)0); // no palette
            writer.Write((byte)0);
            writer.Write((ushort)1); // planes
            writer.Write((ushort)32); // bits per pixel
            writer.Write(png.Length);
            writer.Write(offset);
            offset += png.Length;
        }

        foreach (var (_, png) in pictures)
            writer.Write(png);
        writer.Flush();
        return file.ToArray();
    }

    /// <summary>An .icns: "icns" and the whole length, then one chunk per picture, each its type, its length and a PNG.</summary>
    public static byte[] Icns(IReadOnlyList<(string Type, byte[] Png)> chunks)
    {
        const int HeaderBytes = 8;
        var file = new byte[HeaderBytes + chunks.Sum(chunk => HeaderBytes + chunk.Png.Length)];
        WriteHeader(file, 0, "icns", file.Length);
        var at = HeaderBytes;
        foreach (var (type, png) in chunks)
        {
            WriteHeader(file, at, type, HeaderBytes + png.Length);
            png.CopyTo(file, at + HeaderBytes);
            at += HeaderBytes + png.Length;
        }

        return file;
    }

    private static void WriteHeader(byte[] file, int at, string type, int length)
    {
        if (Encoding.ASCII.GetBytes(type, file.AsSpan(at, 4)) != 4)
            throw new ArgumentException($"'{type}' is not a four-letter type.", nameof(type));
        BinaryPrimitives.WriteInt32BigEndian(file.AsSpan(at + 4), length);
    }
}
