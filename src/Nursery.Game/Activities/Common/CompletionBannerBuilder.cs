using System.Globalization;
using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.UI;
using Nursery.Game.Scenery;

namespace Nursery.Game.Activities.Common;

/// <summary>
/// Scene data of the completion: a ribbon whose first child "Coins" holds one tappable coin per
/// coin won ("Coin1", "Coin2" ...) and, once they are all taken, a check mark; and the green Next
/// button; both hidden until the activity ends.
/// </summary>
public static class CompletionBannerBuilder
{
    public const int MaxCoins = 5;
    private const float CoinSpacing = 88;

    public static CompletionBanner Build(SceneObject parent, int coins, Action onCoin, Action onNext)
    {
        var banner = Ui.Image(parent, "CoinsBanner", "common/completion-banner", new Vector2(0, 40), takesInput: true).Object;
        var holder = Ui.Group(banner, "Coins", Vector2.Zero);
        var count = Math.Clamp(coins, 0, MaxCoins);
        for (var i = 0; i < count; i++)
        {
            // The plaque is an arch: the middle coin sits highest.
            var fromMiddle = i - ((count - 1) / 2f);
            var position = new Vector2(fromMiddle * CoinSpacing, 15 - (10 * MathF.Abs(fromMiddle)));
            Ui.Button(holder, "Coin" + (i + 1).ToString(CultureInfo.InvariantCulture), "common/coin", position, onCoin);
        }

        var tick = Ui.Image(banner, "Tick", "common/check-mark", new Vector2(0, 10)).Object;
        tick.SetActive(false);
        banner.AddComponent(new BannerTick { Coins = holder, Tick = tick });

        var nextButton = Ui.Button(parent, "NextButton", "common/button-next", new Vector2(0, -150), onNext);
        nextButton.Leads = Shell.Destinations.Of(Shell.GameScene.SELECTION);
        var next = nextButton.Object;
        banner.SetActive(false);
        next.SetActive(false);
        return new CompletionBanner(banner, next);
    }

    /// <summary>The banner at its place and scale, and Next at its own with a hint hand tapping it.</summary>
    public static CompletionBanner Build(SceneObject parent, int coins, Action onCoin, Action onNext, BannerPlace place)
    {
        var built = Build(parent, coins, onCoin, onNext);
        built.Banner.GetComponent<RectTransform>()!.AnchoredPosition = place.Banner;
        built.Banner.LocalScale = new Vector3(place.Scale, place.Scale, 1);
        built.NextButton.GetComponent<RectTransform>()!.AnchoredPosition = place.NextButton;
        HintHandBuilder.Build(built.NextButton, "NextHand", new Vector2(10, -10));
        return built;
    }
}
