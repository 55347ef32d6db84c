/*
 * Buys the locked playroom through the coin shop and checks that toys respond only after the
 * purchase, without leaving the scene.
 */
using Nursery.Engine.Storage;
using Nursery.Game.Shell;

namespace Nursery.Game.Tests.Activities.IndoorPlay;

public class IndoorLockTests
{
    [Fact]
    public void The_playroom_stays_under_its_lock_until_the_coin_shop_sells_it_and_then_plays_at_once()
    {
        var preferences = new MemoryPreferences();
        preferences.SetInt(GameKeys.Coins, 300);
        // An explicit 0 is needed: the fixture writes 1 when this key is missing, which would open
        // the room. The purchase then takes 250 of the 300 coins.
        preferences.SetInt(GameKeys.IndoorSceneCanvas, 0);
        var indoor = new IndoorFixture(preferences);
        Assert.True(indoor.View.Lock!.ActiveSelf);

        indoor.Driver.Tap("ToysButton");
        Assert.False(indoor.View.ToyGrid!.ActiveSelf);

        indoor.Driver.Tap("UnlockButton");
        indoor.Driver.Tap("Buy");
        indoor.Driver.Frame();

        Assert.Equal(1, indoor.Shell.Preferences.GetInt(GameKeys.IndoorSceneCanvas));
        Assert.Equal(50, indoor.Coins);
        Assert.False(indoor.View.Lock.ActiveSelf);
        indoor.GiveToy("ToyBall");
        Assert.True(indoor.View.ToyComplete);
    }
}
