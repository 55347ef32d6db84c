namespace Nursery.Desktop.Platform;

/// <summary>Where saved paintings go when the command line names no folder.</summary>
public static class PicturesLocation
{
    /// <summary>$XDG_PICTURES_DIR/Nursery, else ~/Pictures/Nursery; a relative XDG_PICTURES_DIR is ignored.</summary>
    public static string Resolve(string? xdgPicturesDir, string homeDirectory)
    {
        var pictures = !string.IsNullOrWhiteSpace(xdgPicturesDir) && Path.IsPathRooted(xdgPicturesDir)
            ? xdgPicturesDir
            : Path.Combine(homeDirectory, "Pictures");
        return Path.Combine(pictures, "Nursery");
    }

    public static string ForThisUser() =>
        Resolve(Environment.GetEnvironmentVariable("XDG_PICTURES_DIR"), Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));
}
