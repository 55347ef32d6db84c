/*
 * Runs the opening stage, in which five pieces of litter go into the bin. DustbinFunc serves both
 * ends of it, told apart by CleaningDone: at 0 it brings the bin in and starts the wait before the
 * litter can be dragged, at 5 it starts the closing sequence. In between, each drop runs
 * DustbinObjectsFunc, which adds one and calls DustbinFunc again at the fifth. CleaningDoneFunc
 * then sends the bin away and offers the slide repair.
 */
using Nursery.Engine;
using Nursery.Engine.Tweening;
using Nursery.Game.Shell;

namespace Nursery.Game.Activities.OutdoorPlay;

public sealed partial class OutdoorView
{
    public const int LitterCount = 5;

    /// <summary>Slides the bin in at the start; the fifth piece of litter ends the step.</summary>
    public void DustbinFunc()
    {
        if (CleaningDone == LitterCount)
        {
            StartSequence(CleaningDoneFunc());
            return;
        }

        // Counts 1 to 4 fall out here, so the bin's entrance isn't started again halfway through.
        if (CleaningDone != 0) return;
        if (Dustbin is { } bin && DustbinTarget is { } target)
        {
            MoveTo(bin, bin.Position with { X = target.Position.X }, 4, EaseType.easeInOutBack);
        }

        StartSequence(DustbinHandActivation());
        DustbinTarget?.SetActive(false);
    }

    public IEnumerable<Wait> DustbinHandActivation()
    {
        yield return Wait.ForSeconds(2);
        foreach (var item in DirtItems) SetApplicator(item, true);
        DustbinPopupParent?.SetActive(true);
        Pulse(DustbinPopup);
    }

    /// <summary>The piece of litter just dropped on the bin spins and falls into it.</summary>
    public void DustbinObjectsFunc()
    {
        // DustbinObjects must already hold the dropped piece; without it, or without a bin, the
        // drop isn't counted.
        if (DustbinObjects is not { } item || Dustbin is not { } bin) return;
        item.SetParent(bin);
        item.SendToBack();
        SetCollider(item, false);
        item.Position = item.Position with { X = bin.Position.X, Z = 0 };
        RotateByFunction(item, 360, 0.54f, EaseType.linear, LoopType.none);
        if (DustbinTarget is { } target)
        {
            // DustbinFunc has hidden the target, but its position still gives the height at which
            // the fall ends.
            World.Tweens.MoveTo(item, new System.Numerics.Vector2(item.Position.X, target.Position.Y), new TweenOptions { Speed = 3, Time = 1, Ease = EaseType.easeInCubic });
        }

        CleaningDone += 1;
        if (CleaningDone == LitterCount) DustbinFunc();
        SoundManager.instance?.PlayItemPlacedSound();
    }

    public IEnumerable<Wait> CleaningDoneFunc()
    {
        yield return Wait.ForSeconds(1);
        BarFunc();
        // A bin standing at x = 1 leaves for x = 5.5.
        if (Dustbin is { } bin) MoveTo(bin, bin.Position with { X = bin.Position.X + 4.5f }, 8, EaseType.easeInOutBack);
        yield return Wait.ForSeconds(1);
        SlideRepairPopupParent?.SetActive(true);
        SlideRepairPopup?.SetActive(true);
        Pulse(SlideRepairPopup);
    }
}
