using Nursery.Engine;
using Nursery.Engine.TestKit.RandomPlay;
using Nursery.Game.Shell;

namespace Nursery.Game.Tests.RandomPlay;

/// <summary>
/// In the main scene exactly one screen shows: one screen copy, or a coin mini-game in its place;
/// from the frame the navigation shows its launch screen on (the frame the scene loads has none yet).
/// </summary>
internal sealed class OneScreenCheck : IMonkeyCheck
{
    public string Name => "one screen";

    public string? AfterFrame(MonkeyStage stage)
    {
        var world = stage.World;
        if (world.Scenes.ActiveName != GameSceneBuilder.SceneName || world.ComponentsOf<NavigationManager>().FirstOrDefault() is not { navigationStack.Count: > 0 } navigation) return null;
        var screens = ScreenNames(navigation);
        var shown = world.Roots.Where(r => r.ActiveSelf && !r.IsBeingDestroyed && screens.Contains(r.Name)).Select(r => r.Name).ToList();
        if (GameManager1.instance?.MiniGameParent is { } games)
        {
            shown.AddRange(games.Children.Where(g => g.ActiveSelf && !g.IsBeingDestroyed).Select(g => g.Name));
        }

        return shown.Count == 1 ? null : $"{shown.Count} screens show: {string.Join(", ", shown)}";
    }

    public static HashSet<string> ScreenNames(NavigationManager navigation) =>
        Enum.GetValues<GameScene>().Select(navigation.TemplateFor).OfType<Template>().Select(t => t.Name).ToHashSet();
}
