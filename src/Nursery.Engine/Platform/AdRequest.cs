namespace Nursery.Engine.Platform;

/// <summary>The kinds of advertisement the game asks for; it never waits for the outcome.</summary>
public enum AdRequest
{
    SecondaryInterstitial,
    PrimaryInterstitial,
    RewardedVideo,
    VideoNetworkVideo,
    InterstitialPrimarySecondaryVideo,
    InterstitialPrimaryVideoSecondary,
}
