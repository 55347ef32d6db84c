using Nursery.Engine.TestKit;
using Nursery.Engine.TestKit.RandomPlay;
using Nursery.Game.Shell;

namespace Nursery.Game.Tests.RandomPlay;

/// <summary>
/// Once play has let go for a while on one screen (every tween and slide long over), everything
/// the child can touch is wholly on screen: nothing let go of stays cut by an edge or stuck half
/// out of view. Looked at once per quiet spell, over the activities and menus; the coin games'
/// stars and bubbles come in from the edges.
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
        untouched = stage.World.Input.TouchCount == 0 && screen == shown ? untouched + 1 : 0;
        shown = screen;
        if (untouched != QuietFrames || GameManager1.instance?.MiniGameParent is { ChildCount: > 0 }) return null;
        var outside = ScreenFit.Outside(stage.World);
        return outside.Count == 0 ? null : $"on {stage.ScreenKey()}: " + string.Join("; ", outside.Take(3));
    }
}
