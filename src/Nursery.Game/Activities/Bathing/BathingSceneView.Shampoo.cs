using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Animation;
using Nursery.Engine.Rendering;
using Nursery.Engine.Tweening;
using Nursery.Game.Activities.Common;
using Nursery.Game.Shell;

namespace Nursery.Game.Activities.Bathing;

public sealed partial class BathingSceneView
{
    public const string ShampooShitName = "ShampooShit";
    public const string ShitImageName = "ShitImage";

    private const float LatherStep = 0.01f;

    private TimedSequence? pouring;

    /// <summary>A bottle was dropped on the head: it pours, and the head tilts for it.</summary>
    public void ShampooFunction()
    {
        // A bottle still over the head when the bath comes back from a coin game touches it again: the pour goes on, it does not start over.
        if (pouring is { IsRunning: true } || Shampoo is not { } bottle) return;
        if (bottle.Parent?.GetComponent<Animator>() is { } pour)
        {
            pour.Enabled = true;
            pour.Play(ShampooAnimationState, 0);
        }

        SetApplicator(bottle, false);
        foreach (var each in Bottles) SetApplicator(each, false);
        BabyTub?.GetComponent<Animator>()?.SetBool(SecondParameter, true);
        pouring = StartSequence(ShampooComplete(bottle));
    }

    public IEnumerable<Wait> ShampooComplete(SceneObject bottle)
    {
        yield return Wait.ForSeconds(1);
        SoundManager.instance?.PlayShampooSound();
        yield return Wait.ForSeconds(1.4f);

        var holder = bottle.Parent;
        var lather = holder?.FindChild(ShampooShitName);
        if (lather is not null && TubBabyHead is not null) lather.SetParent(TubBabyHead, keepWorldPosition: true);

        if (BabyTub?.GetComponent<Animator>() is { } baby) baby.Enabled = false;
        if (holder?.GetComponent<Animator>() is { } pour) pour.Enabled = false;
        SetApplicator(bottle, true);
        bottle.EulerAngles = Vector3.Zero;

        MoveToFunction(bottle, ShampooPosition, 12, SlideSeconds, EaseType.easeInOutCubic);
        SlideIn(ProgressBarShampoo, 4);
    }

    /// <summary>
    /// Each movement of the finger over the lather blows a bubble, fades the lather a hundredth and
    /// fills the bar a hundredth; the first movement that finds it faded away ends the step.
    /// </summary>
    public void ShampooShitFunc()
    {
        var lather = TubBabyHead?.FindChild(ShampooShitName);
        if (lather?.FindChild(ShitImageName)?.GetComponent<Engine.UI.Image>() is not { } image) return;

        BubblePosition = new Vector3(image.Object.Position.X, image.Object.Position.Y, 0);
        MakeBubble(ShampooBubbleParent, new Vector3(BubblePosition.X + World.Random.Range(-1.1f, 1.1f), BubblePosition.Y + World.Random.Range(-0.52f, 0.52f), 0));

        if (ShitAlpha.A > 0)
        {
            // Hundredths are counted exactly, so the hundredth movement leaves the lather at 0, not a rounding error above it.
            ShitAlpha = ShitAlpha.WithAlpha(Hundredths(ShitAlpha.A - LatherStep));
            image.Color = ShitAlpha;
            if (FillOf(ProgressBarShampoo) is { } fill) fill.FillAmount = Hundredths(fill.FillAmount + LatherStep);
            return;
        }

        // The lather is gone while the finger may still rub: nothing is rubbed any more.
        SoundManager.instance?.PlayRubbingLoop(false);
        ShitAlpha = Color.White;
        image.Color = ShitAlpha;
        lather.SetActive(false);
        lather.SetParent(Shampoo?.Parent, keepWorldPosition: true);
        foreach (var bottle in Bottles)
        {
            if (IsUsable(bottle)) SetApplicator(bottle, true);
        }

        SlideOut(ProgressBarShampoo, 12);
        SoapHand?.SetActive(true);
        BarFunc();
        StartSequence(ProgressFill_0());
    }

    private static float Hundredths(float value) => MathF.Round(value * 100) / 100;

    /// <summary>A bottle is usable when it is free or bought; a locked one waits for the coin shop.</summary>
    private bool IsUsable(SceneObject? item) =>
        item is not null && (!LockItems.Contains(item) || World.Preferences.GetInt(item.Name) == 1);
}
