/*
 * Maps an advertising request to an ordered list of network and format pairs, and separately tells
 * which formats a network carries. LocalAdvertising walks the list from For and stops at the first
 * pair its IsReady accepts; IsReady asks Offers first.
 */
namespace Nursery.Engine.Platform;

/// <summary>Which networks a request tries, in order; the first that has an advertisement ready shows it.</summary>
public static class AdRoutes
{
    /// <summary>
    /// Array order is the priority: RewardedVideo reaches Video only when Primary is not ready.
    /// Keep the pairs in step with Offers, since LocalAdvertising silently skips a pair it rejects.
    /// </summary>
    private static readonly Dictionary<AdRequest, (AdNetwork Network, AdFormat Format)[]> Routes = new()
    {
        [AdRequest.SecondaryInterstitial] = [(AdNetwork.Secondary, AdFormat.Interstitial)],
        [AdRequest.PrimaryInterstitial] = [(AdNetwork.Primary, AdFormat.Interstitial)],
        [AdRequest.RewardedVideo] = [(AdNetwork.Primary, AdFormat.RewardedVideo), (AdNetwork.Video, AdFormat.RewardedVideo)],
        [AdRequest.VideoNetworkVideo] = [(AdNetwork.Video, AdFormat.Video)],
        [AdRequest.InterstitialPrimarySecondaryVideo] =
            [(AdNetwork.Primary, AdFormat.Interstitial), (AdNetwork.Secondary, AdFormat.Interstitial), (AdNetwork.Video, AdFormat.Video)],
        [AdRequest.InterstitialPrimaryVideoSecondary] =
            [(AdNetwork.Primary, AdFormat.Interstitial), (AdNetwork.Video, AdFormat.Video), (AdNetwork.Secondary, AdFormat.Interstitial)],
    };

    /// <summary>
    /// Throws KeyNotFoundException for a request without a row in the table.
    /// </summary>
    public static IReadOnlyList<(AdNetwork Network, AdFormat Format)> For(AdRequest request) => Routes[request];

    /// <summary>Whether the network carries the format at all.</summary>
    public static bool Offers(AdNetwork network, AdFormat format) => network switch
    {
        AdNetwork.Primary => format is AdFormat.Interstitial or AdFormat.RewardedVideo,
        AdNetwork.Secondary => format is AdFormat.Interstitial,
        _ => format is AdFormat.Video or AdFormat.RewardedVideo,
    };
}
