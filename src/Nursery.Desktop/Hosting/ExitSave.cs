using Nursery.Engine;
using Nursery.Engine.Storage;

namespace Nursery.Desktop.Hosting;

/// <summary>The last write of the preferences as the game closes, before any device is shut.</summary>
public static class ExitSave
{
    public static void Write(World world, IDebugLog log)
    {
        if (world.Preferences is not JsonFilePreferences file) return;
        file.Flush();
        log.Info($"Preferences saved to {file.FilePath}");
    }
}
