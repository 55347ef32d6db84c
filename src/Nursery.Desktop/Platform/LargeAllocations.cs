using System.Runtime.InteropServices;

namespace Nursery.Desktop.Platform;

/// <summary>
/// Under a software GL renderer every texture is a large malloc of this process, and glibc keeps
/// freed heap memory resident. Trimming after textures are released hands it back; between times the
/// heap is left alone, so the renderer's per-frame buffers cost no system calls.
/// </summary>
public static partial class LargeAllocations
{
    private const int TrimThresholdParameter = -1;
    private const int MmapThresholdParameter = -3;
    private const int HeldBytes = 32 * 1024 * 1024;

    /// <summary>
    /// Keeps the renderer's per-frame buffers in the heap rather than mapped and unmapped, and the heap's
    /// top untrimmed, every frame (fixed thresholds: glibc would otherwise move them as it goes).
    /// </summary>
    public static bool KeepFrameBuffersInHeap()
    {
        if (!OperatingSystem.IsLinux()) return false;
        try
        {
            return SetOption(MmapThresholdParameter, HeldBytes) == 1 && SetOption(TrimThresholdParameter, 2 * HeldBytes) == 1;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    /// <summary>Returns the heap's free pages to the system; false where the C library cannot.</summary>
    public static bool ReturnFreedToSystem()
    {
        if (!OperatingSystem.IsLinux()) return false;
        try
        {
            return Trim(0) == 1;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetOption(int parameter, int value);

    [LibraryImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint pad);
}
