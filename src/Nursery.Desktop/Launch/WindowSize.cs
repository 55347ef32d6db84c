/*
 * Holds a window's size and parses it from text, for both the full option reading and the early
 * window opening, so the two accept the same sizes.
 */
using System.Globalization;

namespace Nursery.Desktop.Launch;

/// <summary>A window size in pixels, written "960x640" on the command line.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    public const int Smallest = 64;
    public const int Largest = 16384;

    public static WindowSize Default => new(960, 640);

    public static bool TryParse(string text, out WindowSize size)
    {
        // Stays 0x0 whenever the result is false.
        size = default;
        var parts = text.Trim().Split('x', 'X');
        if (parts.Length != 2) return false;
        // NumberStyles.None allows digits only, so "-960x640" and "960 x640" fail.
        if (!int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var width)) return false;
        if (!int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var height)) return false;
        if (width is < Smallest or > Largest || height is < Smallest or > Largest) return false;
        size = new WindowSize(width, height);
        return true;
    }
}
