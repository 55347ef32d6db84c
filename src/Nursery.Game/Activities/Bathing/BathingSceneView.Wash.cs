using Nursery.Engine;
using Nursery.Engine.Rendering;
using Nursery.Engine.UI;

namespace Nursery.Game.Activities.Bathing;

public sealed partial class BathingSceneView
{
    private const float SoapStep = 0.08f;

    private static readonly int[] WashAlphas = [220, 180, 140, 100, 50];

    /// <summary>Each new touch of a soap on the baby blows a bubble and fills the soap bar; a full bar ends the step once.</summary>
    public void SoapFunc()
    {
        if (SoapProgress1)
        {
            SlideIn(ProgressBarSoap, 4);
            SoapProgress1 = false;
        }

        if (Soap is not null) MakeBubble(SoapBubbleParent, Soap.Position);
        if (FillOf(ProgressBarSoap) is not { } fill) return;
        fill.FillAmount = MathF.Min(1, fill.FillAmount + SoapStep);
        if (fill.FillAmount < 1 || !SoapProgress2) return;

        SlideOut(ProgressBarSoap, 12);
        ShowerHand?.SetActive(true);
        SoapProgress2 = false;
        BarFunc();
        StartSequence(ProgressFill_0());
    }

    /// <summary>The shower touched the baby: it gets wet and the bubbles there now are washed off.</summary>
    public void ShowerFunc()
    {
        ShampooBubbleImage = ImagesUnder(ShampooBubbleParent);
        SoapBubbleImage = ImagesUnder(SoapBubbleParent);
        DropsImage1?.Object.SetActive(true);
        DropsImage2?.Object.SetActive(true);
        StartSequence(ShowerComplete(ShampooBubbleImage, SoapBubbleImage));
    }

    /// <summary>
    /// Fades the bubbles collected when the shower touched and washes them away. Each wash keeps its
    /// own bubbles, so a second one started meanwhile skips those the first has already taken.
    /// </summary>
    public IEnumerable<Wait> ShowerComplete(Image[] shampooBubbles, Image[] soapBubbles)
    {
        if (LiveChildren(ShampooBubbleParent) == 0 && LiveChildren(SoapBubbleParent) == 0) yield break;

        yield return Wait.ForSeconds(0.2f);
        foreach (var alpha in WashAlphas)
        {
            Tint(shampooBubbles, alpha);
            Tint(soapBubbles, alpha);
            yield return Wait.ForSeconds(0.2f);
        }

        foreach (var bubble in shampooBubbles.Where(IsLive)) WashOff(bubble);
        foreach (var bubble in soapBubbles.Where(IsLive))
        {
            WashOff(bubble);
            ButtonCabinet?.SetActive(true);
        }

        BarFunc();
        SoapProgress1 = true;
        SoapProgress2 = true;
    }

    private static Image[] ImagesUnder(SceneObject? parent) => parent?.GetComponentsInChildren<Image>().ToArray() ?? [];

    private static int LiveChildren(SceneObject? parent) => parent?.Children.Count(c => !c.IsBeingDestroyed) ?? 0;

    private static bool IsLive(Image bubble) => !bubble.IsDestroyed && !bubble.Object.IsBeingDestroyed;

    private static void Tint(Image[] bubbles, int alpha)
    {
        foreach (var bubble in bubbles.Where(IsLive)) bubble.Color = Color.FromBytes(255, 255, 255, alpha);
    }

    private static void WashOff(Image bubble)
    {
        bubble.Color = Color.FromBytes(255, 255, 255, 0);
        bubble.Object.Destroy();
    }
}
