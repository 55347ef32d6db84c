using Nursery.Engine;
using Nursery.Game.Activities.Common;

namespace Nursery.Game.Tests.RandomPlay;

/// <summary>
/// How far random play has got in the activity on show: the happiness bar's step, how many of its
/// hint hands have shown (every activity points the child to its steps, one with no bar too), the
/// banner, Next. The note names what changed last, so a run reaches each step's note in turn. The
/// last activity seen is kept, so the Next that closes it is still noted after it is gone.
/// </summary>
internal sealed class ActivityProgress(World world)
{
    /// <summary>Steps past this are noted as one: the bar rises again for every repeat of a step.</summary>
    private const int StepsNoted = 5;

    private readonly HashSet<string> handsSeen = [];
    private ActivityView? view;
    private (int Bar, int Hands, bool Banner, bool Next) shown;
    private string? note;

    public string? Note()
    {
        if (world.FindComponent<ActivityView>() is { } found && found != view)
        {
            view = found;
            handsSeen.Clear();
            shown = (int.MinValue, 0, false, false);
        }

        if (view is null) return null;
        if (!view.Object.IsDestroyed) CollectHands(view.Object);
        var now = (view.HappyBarCount, handsSeen.Count, view.IsBannerShown, view.IsCompleted);
        if (now == shown) return note;
        var step = now.IsCompleted ? "next" : now.IsBannerShown ? "banner"
            : now.HappyBarCount != shown.Bar ? Bar(now.HappyBarCount)
            : $"hints {handsSeen.Count}";
        shown = now;
        note = $"{view.Object.Name} {step}";
        return note;
    }

    private static string Bar(int count) => count >= StepsNoted ? $"bar {StepsNoted}+" : $"bar {count}";

    private void CollectHands(SceneObject node)
    {
        if (!node.ActiveSelf) return;
        if (GameStage.IsHintHand(node)) handsSeen.Add(node.Name);
        var children = node.Children;
        for (var i = 0; i < children.Count; i++) CollectHands(children[i]);
    }
}
