/*
 * Checks which ad card a request brings up, how long it stays and how soon another may follow. The
 * constructor puts a LocalAdvertising in the world and collects its cards in shown, so tests ask
 * through world.Advertising and inspect the service directly. The service reads the world's game
 * time, so host.Advance is what ages a card and runs down the wait between cards. The last test
 * instead uses a new world to check the service it has by default.
 */
using Nursery.Engine.Platform;

namespace Nursery.Engine.Tests.Platform;

public class AdvertisingTests
{
    private readonly World world = new(randomSeed: 1);
    private readonly HeadlessHost host;
    private readonly LocalAdvertising ads;
    private readonly List<AdCard> shown = [];

    public AdvertisingTests()
    {
        host = new HeadlessHost(world, 0.1f);
        ads = new LocalAdvertising(world.Time);
        ads.CardShown += shown.Add;
        world.Advertising = ads;
    }

    /// <summary>
    /// The network and format pairs that the routes can reach. The route test sets readiness for
    /// each of them, so no case leans on a default.
    /// </summary>
    private static readonly (AdNetwork, AdFormat)[] Everything =
        [(AdNetwork.Primary, AdFormat.Interstitial), (AdNetwork.Primary, AdFormat.RewardedVideo), (AdNetwork.Secondary, AdFormat.Interstitial),
         (AdNetwork.Video, AdFormat.Video), (AdNetwork.Video, AdFormat.RewardedVideo)];

    /// <summary>
    /// Columns are the request, the pairs that are not ready, and the card expected, with "none"
    /// when the route runs out. With Primary Interstitial not ready, for example,
    /// InterstitialPrimaryVideoSecondary moves on to Video Video.
    /// </summary>
    public static TheoryData<AdRequest, string, string> Routes => new()
    {
        { AdRequest.InterstitialPrimarySecondaryVideo, "", "Primary Interstitial" },
        { AdRequest.InterstitialPrimarySecondaryVideo, "Primary Interstitial", "Secondary Interstitial" },
        { AdRequest.InterstitialPrimarySecondaryVideo, "Primary Interstitial, Secondary Interstitial", "Video Video" },
        { AdRequest.InterstitialPrimaryVideoSecondary, "Primary Interstitial", "Video Video" },
        { AdRequest.InterstitialPrimaryVideoSecondary, "Primary Interstitial, Video Video", "Secondary Interstitial" },
        { AdRequest.RewardedVideo, "", "Primary RewardedVideo" },
        { AdRequest.RewardedVideo, "Primary RewardedVideo", "Video RewardedVideo" },
        { AdRequest.RewardedVideo, "Primary RewardedVideo, Video RewardedVideo", "none" },
        { AdRequest.SecondaryInterstitial, "Secondary Interstitial", "none" },
        { AdRequest.PrimaryInterstitial, "Primary Interstitial", "none" },
        { AdRequest.VideoNetworkVideo, "", "Video Video" },
    };

    [Theory]
    [MemberData(nameof(Routes))]
    public void Each_request_takes_the_first_ready_network_on_its_route(AdRequest request, string notReady, string expected)
    {
        foreach (var (network, format) in Everything)
        {
            // Matches by substring on "network format"; none of these names occurs inside another,
            // and an empty string leaves them all ready.
            ads.SetReady(network, format, !notReady.Contains($"{network} {format}", StringComparison.Ordinal));
        }

        Ask(request);

        Assert.Equal(expected, shown.Count == 0 ? "none" : $"{shown[0].Network} {shown[0].Format}");
        // The request is recorded even when no card could be shown.
        Assert.Equal([request], ads.Requests);
    }

    [Fact]
    public void At_most_one_card_a_minute_of_game_time_however_many_requests()
    {
        world.Advertising.RequestPrimaryInterstitial();
        Assert.NotNull(ads.CurrentCard);
        // These 59 requests fall at seconds 1 to 59 after the first card, so they are recorded but
        // show nothing.
        for (var i = 0; i < 59; i++)
        {
            host.Advance(1f);
            world.Advertising.RequestInterstitialPrimarySecondaryVideo();
        }

        Assert.Single(shown);
        Assert.Null(ads.CurrentCard);
        Assert.Equal(60, ads.Requests.Count);

        // Brings the time to about 60 seconds after the first card. The next card appearing here
        // also proves that refused requests don't restart the wait.
        host.Advance(1.05f);
        world.Advertising.RequestRewardedVideo();
        Assert.Equal(2, shown.Count);
        Assert.Equal(AdRequest.RewardedVideo, ads.CurrentCard?.Request);

        // CloseCard works at once, even on a card that has only just appeared; it does not wait
        // for CanClose.
        ads.CloseCard();
        Assert.Null(ads.CurrentCard);
    }

    [Fact]
    public void A_card_lasts_a_few_seconds_and_ads_off_only_records()
    {
        world.Advertising.RequestVideoNetworkVideo();
        // Looks half a second before the card's end and, after the next advance, half a second
        // past it.
        host.Advance((float)LocalAdvertising.CardSeconds - 0.5f);
        Assert.NotNull(ads.CurrentCard);
        host.Advance(1f);
        Assert.Null(ads.CurrentCard);

        // Shares the clock and the shown list but is not the world's service. The 120 seconds rule
        // out the wait between cards, so only Enabled can explain the missing card.
        var off = new LocalAdvertising(world.Time) { Enabled = false };
        off.CardShown += shown.Add;
        host.Advance(120);
        off.RequestPrimaryInterstitial();
        Assert.Single(shown);
        Assert.Null(off.CurrentCard);
        Assert.Equal([AdRequest.PrimaryInterstitial], off.Requests);
    }

    [Fact]
    public void A_card_offers_its_close_after_two_seconds_and_each_card_is_numbered()
    {
        world.Advertising.RequestPrimaryInterstitial();
        // Samples 0.1 seconds before the close is offered and then 0.1 seconds after.
        host.Advance((float)LocalAdvertising.CloseAfterSeconds - 0.1f);
        Assert.False(ads.CanClose);
        host.Advance(0.2f);
        Assert.True(ads.CanClose);
        ads.CloseCard();
        // With no card up there is nothing to close, so CanClose falls back to false.
        Assert.False(ads.CanClose);

        host.Advance((float)LocalAdvertising.SecondsBetweenCards);
        world.Advertising.RequestRewardedVideo();
        Assert.Equal([0, 1], shown.Select(card => card.Number));
    }

    [Fact]
    public void The_headless_default_records_each_request_kind_in_order()
    {
        var recorder = Assert.IsType<RecordingAdvertising>(new World().Advertising);
        // The calls follow the order of the enum's values, because the list is compared with
        // Enum.GetValues. A value added to AdRequest fails this test until it is requested here
        // too.
        recorder.RequestSecondaryInterstitial();
        recorder.RequestPrimaryInterstitial();
        recorder.RequestRewardedVideo();
        recorder.RequestVideoNetworkVideo();
        recorder.RequestInterstitialPrimarySecondaryVideo();
        recorder.RequestInterstitialPrimaryVideoSecondary();
        Assert.Equal(Enum.GetValues<AdRequest>(), recorder.Requests);
    }

    /// <summary>
    /// Calls through the world's service, as game code would. The last arm takes whatever is not
    /// listed above it, so a new AdRequest value needs its own arm; without one, the check of
    /// ads.Requests fails.
    /// </summary>
    private void Ask(AdRequest request)
    {
        var service = world.Advertising;
        Action ask = request switch
        {
            AdRequest.SecondaryInterstitial => service.RequestSecondaryInterstitial,
            AdRequest.PrimaryInterstitial => service.RequestPrimaryInterstitial,
            AdRequest.RewardedVideo => service.RequestRewardedVideo,
            AdRequest.VideoNetworkVideo => service.RequestVideoNetworkVideo,
            AdRequest.InterstitialPrimarySecondaryVideo => service.RequestInterstitialPrimarySecondaryVideo,
            _ => service.RequestInterstitialPrimaryVideoSecondary,
        };
        ask();
    }
}
