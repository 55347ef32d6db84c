using Nursery.Engine.Platform;

namespace Nursery.Engine.Storage;

/// <summary>
/// Saves pictures as numbered PNG files in one folder ("picture-0001.png", then the next free
/// number). Each is written to a temporary file, flushed to disk and renamed into place without
/// replacing anything, so a crash leaves no half picture and an earlier picture is never lost.
/// </summary>
public sealed class PictureFolder(string folder, IDebugLog log) : IPictureStore
{
    private const string Prefix = "picture-";

    public string Folder { get; } = Path.GetFullPath(folder);

    public string? Save(byte[] png)
    {
        string? temp = null;
        try
        {
            Directory.CreateDirectory(Folder);
            temp = Path.Combine(Folder, $".{Prefix}{Guid.NewGuid():N}.tmp");
            using (var stream = new FileStream(temp, FileMode.CreateNew, FileAccess.Write))
            {
                stream.Write(png);
                stream.Flush(flushToDisk: true);
            }

            for (var number = NextNumber(); ; number++)
            {
                var path = Path.Combine(Folder, $"{Prefix}{number:0000}.png");
                // A folder of that name is as taken as a file.
                if (Path.Exists(path)) continue;
                try
                {
                    File.Move(temp, path, overwrite: false);
                    log.Info($"Picture saved to {path}");
                    return path;
                }
                catch (IOException) when (Path.Exists(path))
                {
                    // Another save took this number between the check and the rename: try the next.
                }
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"Picture could not be saved in {Folder}: {e.Message}");
            if (temp is not null) TryDelete(temp);
            return null;
        }
    }

    private int NextNumber()
    {
        var highest = 0;
        foreach (var file in Directory.EnumerateFiles(Folder, Prefix + "*.png"))
        {
            var name = Path.GetFileNameWithoutExtension(file)[Prefix.Length..];
            if (int.TryParse(name, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var n)) highest = Math.Max(highest, n);
        }

        return highest + 1;
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The temporary file stays behind; it is hidden and never read.
        }
    }
}
