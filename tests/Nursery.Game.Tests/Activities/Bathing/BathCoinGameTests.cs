/*
 * Plays a bath up to the middle of a step, leaves it for a coin game and checks that the step
 * carries on after the return. BathFixture drives the real game, and PlayACoinGameFor makes the
 * whole round trip through the shop. It taps a price tag, so the panel holding that item must be
 * open before the call.
 */
using Nursery.Engine;
using Nursery.Engine.Animation;
using Nursery.Game.Activities.Bathing;

namespace Nursery.Game.Tests.Activities.Bathing;

/// <summary>A coin game started from the shop in the middle of a step: the step goes on when the child comes back.</summary>
public class BathCoinGameTests
{
    public static TheoryData<string> StepsUnderway() => ["pour", "wash"];

    [Theory]
    [MemberData(nameof(StepsUnderway))]
    public void A_step_underway_when_a_coin_game_opens_goes_on_after_it(string step)
    {
        var bath = new BathFixture();
        bath.BabyIntoTub();
        if (step == "pour")
        {
            PourFirstBottle(bath);
            PlayACoinGameFor(bath, "Shampoo4");
            // No new pour is made here; the lather can come only from the one begun before the
            // game.
            bath.Driver.WaitUntil(() => bath.View.TubBabyHead!.FindChild(BathingSceneView.ShampooShitName) is not null, "the lather on the head", 5);
            bath.Rub(101);
            Assert.Equal(1, bath.View.HappyBarCount);
        }
        else
        {
            bath.SoapBaby(1);
            bath.ShowerBaby();
            // Short enough to leave while the wash is still running; the cabinet button is looked
            // for only after the return.
            bath.Wait(0.3f);
            // Opens the soap panel, since the next call needs its price tag within reach.
            bath.Tap(bath.View.SoapImage!);
            PlayACoinGameFor(bath, "SoapSlot4/SoapImage");
            bath.Wait(1.5f);
            Assert.True(bath.View.ButtonCabinet!.ActiveSelf);
        }
    }

    [Fact]
    public void The_bottle_still_over_the_head_after_a_coin_game_pours_on_and_does_not_start_over()
    {
        var bath = new BathFixture();
        bath.BabyIntoTub();
        PourFirstBottle(bath);
        var pour = bath.World.Find("Shampoo1")!.Parent!.GetComponent<Animator>()!;
        // Read before leaving, so a restart during the game already shows on the first check after
        // it.
        var last = pour.NormalizedTime;
        PlayACoinGameFor(bath, "Shampoo4");

        while (bath.View.TubBabyHead!.FindChild(BathingSceneView.ShampooShitName) is null)
        {
            // Checked frame by frame, because a pour that started over would still end in lather
            // and pass a check of the result alone.
            Assert.True(pour.NormalizedTime >= last, $"the pour went back from {last} to {pour.NormalizedTime}");
            last = pour.NormalizedTime;
            bath.Driver.Frame();
        }

        bath.Rub(101);
        bath.Wait(3);
        Assert.NotEqual(bath.View.ProgressBarTarget!.Position, bath.View.ProgressBarShampoo!.Position);
    }

    private static void PourFirstBottle(BathFixture bath)
    {
        bath.Tap(bath.View.ShampooImage!);
        bath.Drag(bath.World.Find("Shampoo1")!, bath.Target("ShampooTarget"));
        // Stops partway through the pour, unlike the fixture's Shampoo, which waits for the
        // lather.
        bath.Wait(0.5f);
    }

    /// <summary>Taps the price tag of a locked item of the open panel, plays the star game a second and comes back to the bath through the panel and the shop.</summary>
    private static void PlayACoinGameFor(BathFixture bath, string itemPath)
    {
        var panel = itemPath.StartsWith("Shampoo", StringComparison.Ordinal) ? bath.View.GridShampoo! : bath.View.GridSoap!;
        // Matched by the end of the path because soaps in different slots share the name
        // "SoapImage"; the slot tells them apart.
        var item = panel.Descendants().First(o => o.Path.EndsWith(itemPath, StringComparison.Ordinal));
        bath.Tap(item.FindChild("CoinTag")!);
        bath.Driver.Tap("Play");
        bath.Driver.Tap("StarGameButton");
        bath.Wait(1);
        // Leaves in the reverse order of entry: the game, then the games panel, then the shop.
        bath.Driver.Tap("BackButton");
        bath.Driver.Frame();
        bath.Driver.Tap("CrossGames");
        bath.Driver.Tap("Cross");
        bath.Driver.Frame();
        Assert.Equal(BathingSceneBuilder.TemplateName, bath.Shell.Showing);
    }
}
