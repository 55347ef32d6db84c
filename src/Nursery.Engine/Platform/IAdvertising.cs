namespace Nursery.Engine.Platform;

/// <summary>The advertising service. Each request is fire-and-forget: nothing is returned or granted.</summary>
public interface IAdvertising
{
    /// <summary>The secondary network's interstitial, only if one is ready.</summary>
    void RequestSecondaryInterstitial();

    /// <summary>The primary network's interstitial, only if one is loaded.</summary>
    void RequestPrimaryInterstitial();

    /// <summary>The primary network's rewarded video if loaded, else the video network's if ready.</summary>
    void RequestRewardedVideo();

    /// <summary>The video network's standard video.</summary>
    void RequestVideoNetworkVideo();

    /// <summary>An interstitial from the first network ready of primary, secondary, video.</summary>
    void RequestInterstitialPrimarySecondaryVideo();

    /// <summary>An interstitial from the first network ready of primary, video, secondary.</summary>
    void RequestInterstitialPrimaryVideoSecondary();
}
