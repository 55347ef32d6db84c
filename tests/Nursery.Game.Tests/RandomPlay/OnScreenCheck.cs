using Nursery.Engine.TestKit;
using Nursery.Engine.TestKit.RandomPlay;
using Nursery.Game.Shell;

namespace Nursery.Game.Tests.RandomPlay;

/// <summary>
/// Once play has let go for a while on one screen with nothing sliding (a step may start a slide
/// seconds after the last touch), everything the child can touch is wholly on screen: nothing let
/// go of stays cut by an edge or stuck half out of view. Looked at once per quiet spell, over the
/// activities and menus; the coin games' stars and bubbles come in from the edges.
/// </summary>
internal sealed class OnScreenCheck : IMonkeyCheck
{
    private const int QuietFrames = 3 * 60;

    private int untouched;
    private string? shown;

    public string Name => "off screen";

    public string? AfterFrame(MonkeyStage stage)
    {
        // A screen shown this frame starts up (its canvas matching too) at the start of the next.
        var screen = stage.ScreenKey();
        var world = stage.World;
        untouched = world.Input.TouchCount == 0 && screen == shown && world.Tweens.RunningCount == 0 ? untouched + 1 : 0;
        shown = screen;
        if (untouched != QuietFrames || GameManager1.instance?.MiniGameParent is { ChildCount: > 0 }) return null;
        var outside = ScreenFit.Outside(world);
        return outside.Count == 0 ? null : $"on {stage.ScreenKey()}: " + string.Join("; ", outside.Take(3));
    }
}
