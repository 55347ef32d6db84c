using Nursery.Engine.Platform;

namespace Nursery.Game.Activities.Common;

/// <summary>One view's row of the variant tables: everything in which the activity views differ but their own steps.</summary>
public sealed record ActivitySettings
{
    /// <summary>Where the happiness bar's counter starts; the first raise shows one step more.</summary>
    public int HappyBarStart { get; init; }

    /// <summary>The key that removes the lock overlay, which is named after it; null for views without one.</summary>
    public string? FullUnlockKey { get; init; }

    public PriceTagPlace PriceTag { get; init; } = PriceTagPlace.UnderItem;

    public UnlockFinalStep AfterUnlock { get; init; } = UnlockFinalStep.Nothing;

    /// <summary>The unlock key the Next button sets; null where the activity sets none there.</summary>
    public string? NextUnlockKey { get; init; }

    public AdRequest CompletionAdvertisement { get; init; } = AdRequest.InterstitialPrimarySecondaryVideo;

    public CompletionOrder CompletionOrder { get; init; } = CompletionOrder.ClickFirst;

    /// <summary>Whether the Next button returns with SetGameScene rather than ReplaceScene (the same in effect).</summary>
    public bool ReturnsWithSetGameScene { get; init; }

    /// <summary>The range the local y of the view's scroll list is kept in, for views with one.</summary>
    public (float Min, float Max)? ScrollBounds { get; init; }
}
