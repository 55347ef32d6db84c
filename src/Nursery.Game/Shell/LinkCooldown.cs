using Nursery.Engine;

namespace Nursery.Game.Shell;

/// <summary>
/// Each link opens at most once per <see cref="Seconds"/> of game time, so a child's quick taps on
/// a store button open one browser page, not a pile of them.
/// </summary>
public sealed class LinkCooldown(Clock clock)
{
    public const double Seconds = 2;

    private readonly Dictionary<string, double> openedAt = new(StringComparer.Ordinal);

    /// <summary>True, and the link's wait starts again, when <paramref name="link"/> may open now.</summary>
    public bool TryTake(string link)
    {
        if (openedAt.TryGetValue(link, out var last) && clock.Time - last < Seconds) return false;
        openedAt[link] = clock.Time;
        return true;
    }
}
