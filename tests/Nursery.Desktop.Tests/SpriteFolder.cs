/*
 * Gives each test its own directory on disk, filled through chained With calls and deleted with
 * everything in it on Dispose.
 */
namespace Nursery.Desktop.Tests;

/// <summary>A temporary sprite folder holding the SVG files a test writes.</summary>
public sealed class SpriteFolder : IDisposable
{
    public const string YellowDisc =
        """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 60" width="100" height="60"><circle cx="30" cy="30" r="26" fill="#ffd93d"/></svg>""";

    public string Path { get; } = Directory.CreateTempSubdirectory("nursery-sprites-").FullName;

    /// <summary>
    /// Slashes in the sprite name become subfolders, so "demo/disc" is written to demo/disc.svg. An
    /// existing file is overwritten.
    /// </summary>
    public SpriteFolder With(string sprite, string svg)
    {
        var file = System.IO.Path.Combine(Path, sprite + ".svg");
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(file)!);
        File.WriteAllText(file, svg);
        return this;
    }

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
