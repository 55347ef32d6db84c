using System.Runtime.InteropServices;

namespace Nursery.Desktop.Platform;

/// <summary>
/// Under a software GL renderer every texture is a large malloc of this process. glibc raises its
/// mmap threshold after the first such block is freed, so later textures land in the heap, where
/// freed ones stay resident between screens; a fixed threshold keeps them mapped and handed back.
/// </summary>
internal static partial class LargeAllocations
{
    private const int MmapThresholdParameter = -3;
    private const int ThresholdBytes = 128 * 1024;

    /// <summary>Keeps blocks from 128 KB up mapped on their own; false where the C library has no mallopt.</summary>
    public static bool ReturnToSystemWhenFreed()
    {
        if (!OperatingSystem.IsLinux()) return false;
        try
        {
            return SetOption(MmapThresholdParameter, ThresholdBytes) == 1;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetOption(int parameter, int value);
}
