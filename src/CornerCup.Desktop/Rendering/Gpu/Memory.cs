using System.Runtime.InteropServices;

namespace CornerCup.Desktop.Rendering;

internal static unsafe class Memory
{
    private const int MmapThreshold = -3;

    /// <summary>
    /// Call first. Blocks of a megabyte or more then get pages of their own, which go back to the system once freed. Left
    /// alone, the C library of Linux raises that size to the largest block freed so far, such as a picture's upload, and
    /// keeps the next such blocks in its heap, where the memory stays taken after they are freed.
    /// </summary>
    public static void ShapeNative()
    {
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var option))
            ((delegate* unmanaged<int, int, int>)option)(MmapThreshold, 1 << 20);
    }

    /// <summary>Gives back what loading has left behind. Done under the fade, it also saves a stutter in play.</summary>
    public static void Tidy()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        TrimNative();
    }

    /// <summary>The C library of Linux keeps what the painters and the driver have freed, unless asked.</summary>
    public static void TrimNative()
    {
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out var trim))
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }
}
