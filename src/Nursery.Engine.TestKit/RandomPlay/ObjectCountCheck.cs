namespace Nursery.Engine.TestKit.RandomPlay;

/// <summary>
/// Scene objects stay bounded: each screen holds, on entering every later copy of it, about what it
/// held on its first (a leak grows it visit by visit), and no screen ever holds more than a hard cap.
/// </summary>
public sealed class ObjectCountCheck(int cap = 20_000) : IMonkeyCheck
{
    private readonly Dictionary<string, (int Count, int Visits)> firstVisits = [];
    private readonly Dictionary<string, object> lastCopies = [];
    private string lastScreen = "";

    public string Name => "object count";

    /// <summary>How many more objects than on the first visit a later visit may hold.</summary>
    public static int Slack(int firstCount) => Math.Max(20, firstCount / 10);

    public string? AfterFrame(MonkeyStage stage)
    {
        var screen = stage.ScreenKey();
        var entered = screen != lastScreen;
        lastScreen = screen;
        if (!entered || !IsNewCopy(screen, stage.ScreenObject())) return null;

        var count = Count(stage.World);
        if (count > cap) return $"{count} scene objects on '{screen}', more than the cap of {cap}";
        if (!firstVisits.TryGetValue(screen, out var first))
        {
            firstVisits[screen] = (count, 1);
            return null;
        }

        firstVisits[screen] = first with { Visits = first.Visits + 1 };
        return count > first.Count + Slack(first.Count)
            ? $"'{screen}' held {first.Count} scene objects on its first visit and {count} on visit {first.Visits + 1}"
            : null;
    }

    private bool IsNewCopy(string screen, object? copy)
    {
        if (copy is null) return false;
        if (lastCopies.TryGetValue(screen, out var last) && ReferenceEquals(last, copy)) return false;
        lastCopies[screen] = copy;
        return true;
    }

    public static int Count(World world)
    {
        var total = 0;
        foreach (var root in world.Roots) total += CountUnder(root);
        return total;
    }

    private static int CountUnder(SceneObject node)
    {
        var total = 1;
        var children = node.Children;
        for (var i = 0; i < children.Count; i++) total += CountUnder(children[i]);
        return total;
    }
}
