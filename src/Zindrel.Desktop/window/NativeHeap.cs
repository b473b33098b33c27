using System.Runtime.InteropServices;

namespace Zindrel.Desktop.Window;

internal static partial class NativeHeap
{
    private const int TrimThreshold = -1, MapThreshold = -3, Megabyte = 1 << 20;

    /// <summary>
    /// Software OpenGL allocates and frees in every draw. Left alone, the C library hands that memory back to the
    /// system each time, which makes a frame several times slower.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            SetOption(TrimThreshold, 256 * Megabyte);
            SetOption(MapThreshold, 32 * Megabyte);
        }
        catch (EntryPointNotFoundException)
        {
            // Another C library, with another allocator.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
