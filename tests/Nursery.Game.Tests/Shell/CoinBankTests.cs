/*
 * Checks the coin balance rules directly on an in-memory store, with no world or screen: the start
 * balance, spending and adding. xUnit builds the class anew for each case, so no balance carries
 * over.
 */
using Nursery.Engine.Storage;
using Nursery.Game.Shell;

namespace Nursery.Game.Tests.Shell;

public class CoinBankTests
{
    private readonly MemoryPreferences store = new();

    [Fact]
    public void A_fresh_store_starts_with_50_and_a_stored_zero_stays_zero()
    {
        CoinBank.EnsureStartBalance(store);
        Assert.Equal(50, CoinBank.Balance(store));

        var spent = new MemoryPreferences();
        // A stored 0 is not the same as no entry: 50 coins go to a store that has no balance yet.
        spent.SetInt("Coins", 0);
        CoinBank.EnsureStartBalance(spent);
        Assert.Equal(0, CoinBank.Balance(spent));
    }

    [Theory]
    [InlineData(150, 150, true, 0)]
    [InlineData(149, 150, false, 149)]
    [InlineData(260, 250, true, 10)]
    public void Spending_takes_the_price_only_when_the_balance_covers_it(int balance, int price, bool bought, int left)
    {
        store.SetInt("Coins", balance);
        Assert.Equal(bought, CoinBank.TrySpend(store, price));
        Assert.Equal(left, CoinBank.Balance(store));
    }

    [Fact]
    public void Adding_saturates_instead_of_wrapping_negative()
    {
        // One below the limit plus 10 would pass it by 9, so the sum has to stop there.
        store.SetInt("Coins", int.MaxValue - 1);
        CoinBank.Add(store, 10);
        Assert.Equal(int.MaxValue, CoinBank.Balance(store));
    }
}
