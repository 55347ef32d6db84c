namespace Nursery.Engine.Platform;

/// <summary>
/// The desktop's advertising service: no network is reached. It records every request, follows each
/// request's route over the networks' readiness (every format a network carries starts ready), and
/// when one is ready raises <see cref="CardShown"/> for the desktop to show a closable card for
/// <see cref="CardSeconds"/>. However many requests arrive, at most one card is shown per
/// <see cref="SecondsBetweenCards"/> of game time. A card can be closed only from
/// <see cref="CloseAfterSeconds"/> on, as a real interstitial's close button comes late. When
/// disabled it only records.
/// </summary>
public sealed class LocalAdvertising(Clock clock) : IAdvertising
{
    public const double SecondsBetweenCards = 60;
    public const double CardSeconds = 4;
    public const double CloseAfterSeconds = 2;

    private readonly List<AdRequest> requests = [];
    private readonly HashSet<(AdNetwork, AdFormat)> notReady = [];
    private AdCard? card;
    private double? lastShownAt;
    private int cardsShown;

    public event Action<AdCard>? CardShown;

    public bool Enabled { get; set; } = true;

    public IReadOnlyList<AdRequest> Requests => requests;

    /// <summary>The card on screen now, or null when none is shown, it has run its time, or it was closed.</summary>
    public AdCard? CurrentCard => card is not null && clock.Time < card.Until ? card : null;

    /// <summary>Whether the card on screen has been up long enough to offer its close button.</summary>
    public bool CanClose => CurrentCard is { } shown && clock.Time - shown.ShownAt >= CloseAfterSeconds;

    public bool IsReady(AdNetwork network, AdFormat format) => AdRoutes.Offers(network, format) && !notReady.Contains((network, format));

    public void SetReady(AdNetwork network, AdFormat format, bool ready)
    {
        if (ready) notReady.Remove((network, format));
        else notReady.Add((network, format));
    }

    public void CloseCard() => card = null;

    public void RequestSecondaryInterstitial() => Handle(AdRequest.SecondaryInterstitial);

    public void RequestPrimaryInterstitial() => Handle(AdRequest.PrimaryInterstitial);

    public void RequestRewardedVideo() => Handle(AdRequest.RewardedVideo);

    public void RequestVideoNetworkVideo() => Handle(AdRequest.VideoNetworkVideo);

    public void RequestInterstitialPrimarySecondaryVideo() => Handle(AdRequest.InterstitialPrimarySecondaryVideo);

    public void RequestInterstitialPrimaryVideoSecondary() => Handle(AdRequest.InterstitialPrimaryVideoSecondary);

    private void Handle(AdRequest request)
    {
        requests.Add(request);
        if (!Enabled || lastShownAt is { } last && clock.Time - last < SecondsBetweenCards) return;
        foreach (var (network, format) in AdRoutes.For(request))
        {
            if (!IsReady(network, format)) continue;
            lastShownAt = clock.Time;
            card = new AdCard(request, network, format, clock.Time, clock.Time + CardSeconds, cardsShown++);
            CardShown?.Invoke(card);
            return;
        }
    }
}
