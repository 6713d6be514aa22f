using System.Runtime.InteropServices;

namespace CornerCup.Desktop.Rendering;

internal static unsafe class Memory
{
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
