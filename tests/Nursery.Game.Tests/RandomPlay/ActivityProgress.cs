using Nursery.Engine;
using Nursery.Game.Activities.Common;

namespace Nursery.Game.Tests.RandomPlay;

/// <summary>
/// How far random play has got in the activity on show: the happiness bar's step, the banner, Next.
/// The last activity seen is kept, so the Next that closes it is still noted after it is gone.
/// </summary>
internal sealed class ActivityProgress(World world)
{
    /// <summary>Steps past this are noted as one: the bar rises again for every repeat of a step.</summary>
    private const int StepsNoted = 5;

    private ActivityView? view;
    private (int Bar, bool Banner, bool Next) shown = (int.MinValue, false, false);
    private string? note;

    public string? Note()
    {
        if (world.FindComponent<ActivityView>() is { } found && found != view)
        {
            view = found;
            shown = (int.MinValue, false, false);
        }

        if (view is null) return null;
        var now = (view.HappyBarCount, view.IsBannerShown, view.IsCompleted);
        if (now == shown) return note;
        shown = now;
        var step = now.IsCompleted ? "next" : now.IsBannerShown ? "banner"
            : now.HappyBarCount >= StepsNoted ? $"bar {StepsNoted}+" : $"bar {now.HappyBarCount}";
        note = $"{view.Object.Name} {step}";
        return note;
    }
}
