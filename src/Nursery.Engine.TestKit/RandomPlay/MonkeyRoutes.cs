namespace Nursery.Engine.TestKit.RandomPlay;

/// <summary>
/// The screen changes random play has seen: from which screen a tap on which object led where.
/// Play taps the ways off a screen seldom, and once it has strayed, often the first step of a known
/// way back to the screen it started on, so a run spends most of its events deep in its own screen.
/// </summary>
internal sealed class MonkeyRoutes(IReadOnlyList<string> waysOut)
{
    private static readonly HashSet<string> None = [];

    private readonly Dictionary<string, Dictionary<string, string>> leads = [];
    private readonly Dictionary<string, ScreenRoutes> cached = [];
    private readonly Dictionary<string, HashSet<string>> tapped = [];

    /// <summary>Notes a plain tap on the object named <paramref name="pressed"/> on the screen, whatever it led to.</summary>
    public void Tapped(string screen, string pressed)
    {
        if (!tapped.TryGetValue(screen, out var names)) tapped[screen] = names = [];
        names.Add(pressed);
    }

    public bool WasTapped(string screen, string pressed) => tapped.TryGetValue(screen, out var names) && names.Contains(pressed);

    public void Learn(string from, string pressed, string to)
    {
        if (!leads.TryGetValue(from, out var names)) leads[from] = names = [];
        if (names.TryGetValue(pressed, out var known) && known == to) return;
        names[pressed] = to;
        cached.Clear();
    }

    /// <summary>What is known of the ways off <paramref name="from"/>; none leads home while <paramref name="home"/> is null.</summary>
    public ScreenRoutes From(string from, string? home)
    {
        if (cached.TryGetValue(from, out var known)) return known;
        var exits = new HashSet<string>(waysOut);
        var untried = new HashSet<string>(waysOut);
        var toHome = home is null ? None : new HashSet<string>();
        if (leads.TryGetValue(from, out var names))
        {
            var reachHome = home is null ? None : ScreensReaching(home);
            foreach (var (name, to) in names)
            {
                exits.Add(name);
                untried.Remove(name);
                if (reachHome.Contains(to)) toHome.Add(name);
            }
        }

        known = new ScreenRoutes(exits, toHome, untried);
        cached[from] = known;
        return known;
    }

    /// <summary>Every screen with a known way to <paramref name="home"/>, itself included.</summary>
    private HashSet<string> ScreensReaching(string home)
    {
        var reaching = new HashSet<string> { home };
        for (var grew = true; grew;)
        {
            grew = false;
            foreach (var (screen, names) in leads)
            {
                if (!reaching.Contains(screen) && names.Values.Any(reaching.Contains)) grew = reaching.Add(screen) || grew;
            }
        }

        return reaching;
    }
}
