namespace Nursery.Engine.Rendering;

/// <summary>
/// The screen in pixels. The host reports its real size with <see cref="SetSize"/>; the game's wishes
/// (a resolution, an orientation) are kept as requests for the host to read and honour.
/// </summary>
public sealed class Screen
{
    public const int DefaultWidth = 960;
    public const int DefaultHeight = 640;

    private readonly IDebugLog log;

    internal Screen(IDebugLog log) => this.log = log;

    public int Width { get; private set; } = DefaultWidth;

    public int Height { get; private set; } = DefaultHeight;

    /// <summary>Raised after the size changed, before anything is drawn at the new size.</summary>
    public event Action? Resized;

    /// <summary>The last resolution asked for and not yet taken by the host.</summary>
    public ResolutionRequest? PendingResolution { get; private set; }

    /// <summary>The screen or scene named last as likely to be shown next, not yet taken by the host.</summary>
    public string? NamedNext { get; private set; }

    /// <summary>The orientation the game asked for last; the host reads it.</summary>
    public ScreenOrientation Orientation { get; private set; } = ScreenOrientation.Landscape;

    /// <summary>Called by the host whenever the drawable area changes size.</summary>
    public void SetSize(int width, int height)
    {
        // A minimised window reports 0 x 0; keep the last real size so nothing divides by zero.
        if (width <= 0 || height <= 0)
        {
            log.Info($"Screen size {width} x {height} ignored; keeping {Width} x {Height}");
            return;
        }

        if (width == Width && height == Height) return;
        Width = width;
        Height = height;
        Resized?.Invoke();
    }

    public void RequestResolution(int width, int height, bool fullScreen)
    {
        if (width <= 0 || height <= 0)
        {
            log.Error($"Resolution {width} x {height} requested; ignored");
            return;
        }

        PendingResolution = new ResolutionRequest(width, height, fullScreen);
    }

    /// <summary>Hands the pending resolution request to the host and forgets it.</summary>
    public ResolutionRequest? TakeResolutionRequest()
    {
        var request = PendingResolution;
        PendingResolution = null;
        return request;
    }

    /// <summary>Says which screen or scene is likely next (see <see cref="UI.Button.Leads"/>); a later name replaces it.</summary>
    public void NameNext(string destination) => NamedNext = destination;

    /// <summary>Hands the screen or scene named next to the host and forgets it.</summary>
    public string? TakeNamedNext()
    {
        var next = NamedNext;
        NamedNext = null;
        return next;
    }

    public void RequestOrientation(ScreenOrientation orientation) => Orientation = orientation;
}
