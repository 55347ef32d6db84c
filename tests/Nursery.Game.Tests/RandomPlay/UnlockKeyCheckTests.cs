/*
 * Deletes one stored key from a watched store and checks whether UnlockKeyCheck reports it.
 */
using Nursery.Engine;
using Nursery.Engine.Storage;
using Nursery.Engine.TestKit.RandomPlay;
using Nursery.Game.Shell;

namespace Nursery.Game.Tests.RandomPlay;

public class UnlockKeyCheckTests
{
    [Theory]
    [InlineData("Letters.A", false)]
    [InlineData(GameKeys.OutdoorPlay, true)]
    [InlineData(GameKeys.Coins, false)]
    public void Only_the_letter_books_own_keys_may_be_removed(string key, bool faults)
    {
        var preferences = new WatchedPreferences(new MemoryPreferences());
        preferences.SetInt(key, 1);
        // Forgets the write that set the key, so the check judges the deletion alone, whose old
        // value is 1.
        preferences.ForgetWrites();
        var stage = new MonkeyStage("check", new World(preferences: preferences));

        preferences.DeleteKey(key);

        Assert.Equal(faults, new UnlockKeyCheck().AfterFrame(stage) is not null);
    }
}
