/*
 * Checks which shampoo bottles can pour, depending on what is stored in the preferences. A
 * bottle's own name is the key, and 1 marks it as bought. One test starts with a purchase already
 * stored, the other buys during the bath, and both go through BathFixture's real drags and taps.
 */
using Nursery.Engine;
using Nursery.Engine.Storage;
using Nursery.Game.Activities.Bathing;
using Nursery.Game.Activities.Common;

namespace Nursery.Game.Tests.Activities.Bathing;

public class BathLockTests
{
    [Fact]
    public void A_bottle_bought_on_an_earlier_visit_pours_and_the_lather_wakes_only_free_and_bought_bottles()
    {
        var preferences = new MemoryPreferences();
        // Stored before the fixture opens the bath, so the purchase is already there when the
        // scene starts.
        preferences.SetInt("Shampoo2", 1);
        var bath = new BathFixture(preferences);
        bath.BabyIntoTub();

        bath.Shampoo("Shampoo2");
        // Rubbing the lather away ends the step, after which the bottles' state is compared: the
        // bought one enabled without a tag, the locked one still disabled with its tag showing.
        bath.Rub(101);

        Assert.True(Applicator(bath, "Shampoo2").Enabled);
        Assert.False(bath.World.Find("Shampoo2")!.FindChild("CoinTag")!.ActiveSelf);
        Assert.False(Applicator(bath, "Shampoo4").Enabled);
        Assert.True(bath.World.Find("Shampoo4")!.FindChild("CoinTag")!.ActiveSelf);
    }

    [Fact]
    public void A_locked_bottle_stays_put_until_the_coin_shop_sells_it_and_then_pours_at_once()
    {
        var preferences = new MemoryPreferences();
        preferences.SetInt("Coins", 300);
        var bath = new BathFixture(preferences);
        bath.BabyIntoTub();
        bath.Tap(bath.View.ShampooImage!);
        var bottle = bath.World.Find("Shampoo4")!;
        var home = bottle.Position;

        bath.Drag(bottle, bath.Target("ShampooTarget"));
        Assert.Equal(home, bottle.Position);

        bath.Tap(bottle.FindChild("CoinTag")!);
        bath.Driver.Tap("Buy");
        Assert.Equal(1, bath.Shell.Preferences.GetInt("Shampoo4"));
        // The bottle costs 250, so 300 coins leave 50.
        Assert.Equal(50, bath.Coins);

        // The same drag that failed before now works, with no need to reopen the panel or the
        // bath.
        bath.Drag(bottle, bath.Target("ShampooTarget"));
        bath.Driver.WaitUntil(() => bath.View.TubBabyHead!.FindChild(BathingSceneView.ShampooShitName) is not null, "the lather", 5);
    }

    private static ApplicatorListener Applicator(BathFixture bath, string name) => bath.World.Find(name)!.GetComponent<ApplicatorListener>()!;
}
