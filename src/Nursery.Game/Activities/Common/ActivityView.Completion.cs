using Nursery.Engine.Platform;
using Nursery.Game.Shell;

namespace Nursery.Game.Activities.Common;

public abstract partial class ActivityView
{
    private bool completed;

    /// <summary>Whether the Next button has closed the activity.</summary>
    public bool IsCompleted => completed;

    /// <summary>Whether the completion banner is on show.</summary>
    public bool IsBannerShown => Banner is { ActiveInHierarchy: true };

    /// <summary>
    /// The Next button: sets the next unlock key, returns to the selection, asks for an advertisement
    /// and credits the coins still on the banner. The old screen goes at the end of the frame, so
    /// the banner can still be counted after the navigation.
    /// </summary>
    public void Completion()
    {
        // Two fingers on Next in one frame must not credit the banner twice.
        if (completed) return;
        completed = true;
        if (Settings.NextUnlockKey is { } key) World.Preferences.SetInt(key, 1);
        switch (Settings.CompletionOrder)
        {
            case CompletionOrder.SelectionFirst:
                ShowSelection();
                SoundManager.instance?.PlayButtonClickSound();
                RequestAdvertisement();
                break;
            case CompletionOrder.AdvertisementFirst:
                RequestAdvertisement();
                SoundManager.instance?.PlayButtonClickSound();
                ShowSelection();
                break;
            default:
                SoundManager.instance?.PlayButtonClickSound();
                ShowSelection();
                RequestAdvertisement();
                break;
        }

        CoinBank.Add(World.Preferences, CoinsLeftOnBanner());
    }

    private void ShowSelection()
    {
        var navigation = NavigationManager.instance;
        if (Settings.ReturnsWithSetGameScene) navigation?.SetGameScene(GameScene.SELECTION);
        else navigation?.ReplaceScene(GameScene.SELECTION);
    }

    /// <summary>Coins tapped this frame are still children until the frame ends; they were credited already.</summary>
    private int CoinsLeftOnBanner()
    {
        if (Banner is not { ChildCount: > 0 } banner) return 0;
        return banner.GetChild(0).Children.Count(coin => !coin.IsBeingDestroyed);
    }

    private void RequestAdvertisement()
    {
        var ads = World.Advertising;
        switch (Settings.CompletionAdvertisement)
        {
            case AdRequest.SecondaryInterstitial: ads.RequestSecondaryInterstitial(); break;
            case AdRequest.PrimaryInterstitial: ads.RequestPrimaryInterstitial(); break;
            case AdRequest.RewardedVideo: ads.RequestRewardedVideo(); break;
            case AdRequest.VideoNetworkVideo: ads.RequestVideoNetworkVideo(); break;
            case AdRequest.InterstitialPrimaryVideoSecondary: ads.RequestInterstitialPrimaryVideoSecondary(); break;
            default: ads.RequestInterstitialPrimarySecondaryVideo(); break;
        }
    }
}
