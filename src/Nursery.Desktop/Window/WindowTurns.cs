namespace Nursery.Desktop.Window;

/// <summary>
/// Where the window goes when the game turns it between landscape and portrait (the coin
/// mini-games stand upright). A turned window is shrunk to fit the monitor's work area and centred
/// in it, so nothing of it is off screen; turning back restores the size and place it had before.
/// A request of the window's own orientation changes nothing: the size the user chose stays.
/// </summary>
public sealed class WindowTurns
{
    /// <summary>Room left above the window for the title bar the window manager adds.</summary>
    public const int TitleBarAllowance = 40;

    public const int SmallestSide = 64;

    private PixelRect? beforeTurn;

    /// <summary>Where the window should be for a request of <paramref name="width"/> x <paramref name="height"/>, or null to leave it.</summary>
    public PixelRect? Turn(PixelRect window, int width, int height, PixelRect workArea)
    {
        if (width <= 0 || height <= 0) return null;
        var landscape = width >= height;
        if (landscape == window.IsLandscape) return null;

        if (beforeTurn is { } saved && saved.IsLandscape == landscape)
        {
            beforeTurn = null;
            return saved;
        }

        beforeTurn = window;
        return FitCentred(width, height, workArea);
    }

    /// <summary>The size asked for, scaled down (never up) to fit below the title bar, centred in the work area.</summary>
    public static PixelRect FitCentred(int width, int height, PixelRect workArea)
    {
        var roomHeight = Math.Max(SmallestSide, workArea.Height - TitleBarAllowance);
        var scale = Math.Min(1, Math.Min(workArea.Width / (double)width, roomHeight / (double)height));
        var fittedWidth = Math.Max(SmallestSide, (int)Math.Floor(width * scale));
        var fittedHeight = Math.Max(SmallestSide, (int)Math.Floor(height * scale));
        return new PixelRect(
            workArea.X + ((workArea.Width - fittedWidth) / 2),
            workArea.Y + TitleBarAllowance + ((roomHeight - fittedHeight) / 2),
            fittedWidth,
            fittedHeight);
    }
}
