using Nursery.Engine;
using Nursery.Engine.Storage;

namespace Nursery.Game.Shell;

/// <summary>
/// Every change of the coin balance goes through here: each reads "Coins", changes it and writes
/// it back at once. Additions saturate at the top of the 32-bit range instead of wrapping into
/// a negative balance.
/// </summary>
public static class CoinBank
{
    public static int Balance(IPreferences preferences) => preferences.GetInt(GameKeys.Coins);

    /// <summary>Writes the start balance when the store has no "Coins" key; a stored 0 stays 0.</summary>
    public static void EnsureStartBalance(IPreferences preferences)
    {
        if (!preferences.HasKey(GameKeys.Coins)) preferences.SetInt(GameKeys.Coins, GameKeys.StartBalance);
    }

    /// <summary>
    /// A negative balance can only come from an edited or damaged file; the game's own changes never
    /// go below zero. It reads as 0 rather than showing a debt to a child.
    /// </summary>
    public static void RepairNegativeBalance(IPreferences preferences, IDebugLog log)
    {
        var balance = Balance(preferences);
        if (balance >= 0) return;
        log.Error($"The stored coin balance {balance} is negative; it is set to 0");
        preferences.SetInt(GameKeys.Coins, 0);
    }

    public static void Add(IPreferences preferences, int amount)
    {
        var sum = (long)Balance(preferences) + amount;
        preferences.SetInt(GameKeys.Coins, (int)Math.Clamp(sum, int.MinValue, int.MaxValue));
    }

    /// <summary>Takes <paramref name="price"/> only when the balance covers it; returns whether it did.</summary>
    public static bool TrySpend(IPreferences preferences, int price)
    {
        var balance = Balance(preferences);
        if (price < 0 || balance < price) return false;
        preferences.SetInt(GameKeys.Coins, balance - price);
        return true;
    }
}
