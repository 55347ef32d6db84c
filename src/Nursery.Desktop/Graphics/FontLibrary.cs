using Nursery.Engine;
using SkiaSharp;

namespace Nursery.Desktop.Graphics;

/// <summary>
/// Finds the game's rounded, friendly typeface through fontconfig (Debian's fonts-quicksand or
/// fonts-comfortaa), falling back to the system's default so text always has a face.
/// </summary>
public static class FontLibrary
{
    public static readonly string[] PreferredFamilies = ["Quicksand", "Comfortaa"];

    public static SKTypeface FindTypeface(IDebugLog log)
    {
        var manager = SKFontManager.Default;
        foreach (var family in PreferredFamilies)
        {
            if (manager.MatchFamily(family, SKFontStyle.Bold) is { } face && face.FamilyName == family) return face;
        }

        log.Error($"None of the fonts {string.Join(", ", PreferredFamilies)} is installed (Debian: fonts-quicksand); using the system's default font");
        return SKTypeface.Default;
    }
}
