using Nursery.Engine;
using Nursery.Engine.Rendering;
using Nursery.Engine.Tweening;
using Nursery.Game.Shell;

namespace Nursery.Game.Activities.Bathing;

public sealed partial class BathingSceneView
{
    /// <summary>The towel bar's fill and the drops' alpha (of 255) after each fifth of a second of drying.</summary>
    public static readonly (float Fill, int Alpha)[] TowelRounds =
        [(0.1f, 130), (0.2f, 110), (0.3f, 90), (0.4f, 70), (0.5f, 50), (0.6f, 40), (0.7f, 30), (0.8f, 20), (0.9f, 10)];

    /// <summary>The towel touched the baby: two seconds of drying begin.</summary>
    public void TowelFunc()
    {
        StartSequence(TowelComplete());
        SlideIn(ProgressBarTowel, 12);
    }

    public IEnumerable<Wait> TowelComplete()
    {
        yield return Wait.ForSeconds(0.2f);

        // The target hid at the first touch, which ended the contact and its loop at once: the rubbing sounds here instead.
        SoundManager.instance?.PlayTowelLoop(true);
        foreach (var (fill, alpha) in TowelRounds)
        {
            Dry(fill, alpha);
            yield return Wait.ForSeconds(0.2f);
        }

        Dry(1, 0);
        BarFunc();
        SoundManager.instance?.PlayTowelLoop(false);
        SoundManager.instance?.PlayLevelCompleteSound();
        SetApplicator(TowelImage, false);
        SlideOut(ProgressBarTowel, 12);
        if (TowelTarget is not null) MoveToFunction(TowelImage, TowelTarget.Position, 12, SlideSeconds, EaseType.easeInOutCubic);

        CoinsWinning?.SetActive(true);
        ButtonLevelComplete?.SetActive(true);
        CoinsWinning?.BringToFront();
        ButtonLevelComplete?.BringToFront();
    }

    private void Dry(float fill, int alpha)
    {
        if (FillOf(ProgressBarTowel) is { } bar) bar.FillAmount = fill;
        if (DropsImage1 is not null) DropsImage1.Color = Color.FromBytes(255, 255, 255, alpha);
    }
}
