using System.Runtime.InteropServices;

namespace Zindrel.Desktop;

/// <summary>When freed memory goes back to the system: never in a ride, and all at once while loading.</summary>
internal static partial class Heap
{
    private const int TrimThreshold = -1, MapThreshold = -3, ArenaLimit = -8, Megabyte = 1 << 20;

    /// <summary>Only one of the C libraries in use has an allocator with these controls.</summary>
    private static readonly bool IsTunable = OperatingSystem.IsLinux() &&
        NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out _);

    private static long allocatedAtLastReturn;

    /// <summary>Whether enough has been allocated since memory last went back to make it worth doing again.</summary>
    public static bool HasGrown => GC.GetTotalAllocatedBytes() - allocatedAtLastReturn > 16 * Megabyte;

    /// <summary>
    /// Software OpenGL allocates and frees in every draw. Left alone, the C library hands that memory back to the
    /// system each time, which makes a frame several times slower.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (!IsTunable)
            return;

        SetOption(TrimThreshold, 256 * Megabyte);
        SetOption(ArenaLimit, 1);
        // Whole pictures are larger than this, and do go back when they are freed.
        SetOption(MapThreshold, Megabyte);
    }

    /// <summary>Takes some hundredths of a second.</summary>
    public static void ReturnFreedMemory()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (IsTunable)
            Trim(0);
        allocatedAtLastReturn = GC.GetTotalAllocatedBytes();
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint bytesKept);
}
