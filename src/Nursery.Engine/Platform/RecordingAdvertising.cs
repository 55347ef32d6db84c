/*
 * Implements the advertising requests by appending the matching AdRequest value to one shared
 * list, with no routing, readiness check or time limit.
 */
namespace Nursery.Engine.Platform;

/// <summary>Shows nothing and keeps every request in order; the headless default.</summary>
public sealed class RecordingAdvertising : IAdvertising
{
    private readonly List<AdRequest> requests = [];

    /// <summary>
    /// Exposes the live list rather than a copy, so a reference taken earlier also shows later
    /// requests, repeats included.
    /// </summary>
    public IReadOnlyList<AdRequest> Requests => requests;

    public void RequestSecondaryInterstitial() => requests.Add(AdRequest.SecondaryInterstitial);

    public void RequestPrimaryInterstitial() => requests.Add(AdRequest.PrimaryInterstitial);

    public void RequestRewardedVideo() => requests.Add(AdRequest.RewardedVideo);

    public void RequestVideoNetworkVideo() => requests.Add(AdRequest.VideoNetworkVideo);

    public void RequestInterstitialPrimarySecondaryVideo() => requests.Add(AdRequest.InterstitialPrimarySecondaryVideo);

    public void RequestInterstitialPrimaryVideoSecondary() => requests.Add(AdRequest.InterstitialPrimaryVideoSecondary);
}
