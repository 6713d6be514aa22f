/*
 * Checks the icon tools at byte and pixel level. The ICO and ICNS tests pack short byte arrays,
 * follow the file's own length and offset fields to get them back, and compare them through Same.
 * The last test renders the logo and samples its corner, edges and rim.
 */
using System.Buffers.Binary;
using System.Text;
using CornerCup.Desktop.Hosting;
using CornerCup.Tools.Icons;
using SkiaSharp;

namespace CornerCup.Tests.Tools;

public sealed class IconTests
{
    /// <summary>
    /// The lengths differ, so an exchanged size or offset would show.
    /// </summary>
    private static readonly byte[] Small = [1, 2, 3], Large = [4, 5, 6, 7, 8];

    /// <summary>
    /// Tuple equality would compare the arrays by reference, so their bytes are compared one by
    /// one.
    /// </summary>
    private static bool Same<T>((T Key, byte[] Bytes) one, (T Key, byte[] Bytes) other) =>
        Equals(one.Key, other.Key) && one.Bytes.SequenceEqual(other.Bytes);

    [Fact]
    public void AnIcoListsEachPictureWithItsSizeWhereItReallyLies()
    {
        var file = IconFiles.Ico([(16, Small), (256, Large)]);

        Assert.Equal([0, 0, 1, 0, 2, 0], file[..6]);
        // A 6-byte header, two 16-byte entries and both pictures make 46 bytes.
        Assert.Equal(6 + 32 + 3 + 5, file.Length);
        (int Side, byte[] Picture) Entry(int index)
        {
            var entry = file.AsSpan(6 + (16 * index), 16);
            var length = BinaryPrimitives.ReadInt32LittleEndian(entry[8..]);
            var offset = BinaryPrimitives.ReadInt32LittleEndian(entry[12..]);
            Assert.Equal(32, BinaryPrimitives.ReadUInt16LittleEndian(entry[6..]));
            // The side is stored in one byte, where 0 stands for 256.
            return (entry[0] == 0 ? 256 : entry[0], file[offset..(offset + length)]);
        }

        Assert.Equal((16, Small), Entry(0), Same);
        Assert.Equal((256, Large), Entry(1), Same);
        Assert.Throws<ArgumentOutOfRangeException>(() => IconFiles.Ico([(512, Large)]));
    }

    [Fact]
    public void AnIcnsIsItsLengthThenChunksThatEachCountTheirOwnHeader()
    {
        var file = IconFiles.Icns([("ic07", Small), ("ic10", Large)]);

        var chunks = new List<(string, byte[])>();
        Assert.Equal("icns", Encoding.ASCII.GetString(file, 0, 4));
        Assert.Equal(file.Length, BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(4)));
        for (var at = 8; at < file.Length;)
        {
            // A chunk's length includes its own 8-byte header: the 3-byte picture gives 11, so the
            // next chunk starts at 19, and the 5-byte one ends at 32.
            var length = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at + 4));
            chunks.Add((Encoding.ASCII.GetString(file, at, 4), file[(at + 8)..(at + length)]));
            at += length;
        }
        Assert.Equal([("ic07", Small), ("ic10", Large)], chunks, Same);
    }

    [Fact]
    public void TheLogoFillsTheIconToItsEdgesWithClearCornersAndStraightColours()
    {
        // At 100 pixels the logo's round edge runs through the middle of the second row.
        using var icon = AppIcon.Render(100)!;

        Assert.Equal(SKAlphaType.Unpremul, icon.AlphaType);
        Assert.Equal(0, icon.GetPixel(0, 0).Alpha);
        Assert.All([icon.GetPixel(50, 3), icon.GetPixel(3, 50), icon.GetPixel(50, 96)], edge => Assert.True(edge.Alpha > 128));
        var rim = icon.GetPixel(50, 1);
        Assert.True(rim.Alpha is > 0 and < 255, "The rim is smoothed.");
        // With colour multiplied by alpha, a red of 200 at half cover would read about 100 and
        // fall short.
        Assert.True(rim.Red > 150, "A half-covered pixel keeps the brass colour, not a darkened one.");
    }
}
