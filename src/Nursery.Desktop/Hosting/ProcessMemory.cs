using System.Globalization;

namespace Nursery.Desktop.Hosting;

/// <summary>
/// This process's resident memory from /proc/self/smaps_rollup: private pages (its own heap, textures
/// under a software renderer) and shared ones (mapped libraries), in bytes. Zero where /proc is missing.
/// </summary>
public readonly record struct ProcessMemory(long PrivateBytes, long SharedBytes)
{
    public static ProcessMemory Now()
    {
        const string rollup = "/proc/self/smaps_rollup";
        if (!File.Exists(rollup)) return default;
        long privateKb = 0, sharedKb = 0;
        foreach (var line in File.ReadLines(rollup))
        {
            var parts = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (parts.Length < 2 || !long.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var kb)) continue;
            if (parts[0] is "Private_Clean:" or "Private_Dirty:") privateKb += kb;
            else if (parts[0] is "Shared_Clean:" or "Shared_Dirty:") sharedKb += kb;
        }

        return new ProcessMemory(privateKb * 1024, sharedKb * 1024);
    }

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"memory: private {PrivateBytes / 1048576.0:0.0} MB, shared {SharedBytes / 1048576.0:0.0} MB, managed heap {GC.GetGCMemoryInfo().HeapSizeBytes / 1048576.0:0.0} MB");
}
