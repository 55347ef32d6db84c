namespace Nursery.StoreKill;

/// <summary>
/// The balance the child writes after a given one: coins are earned in small steps and spent
/// in the coin shop's prices once there are enough, so the balance rises and falls like a game's.
/// Depending on the balance alone, the run can tell the change that was under way when the kill came.
/// </summary>
public static class CoinRules
{
    public const string CoinsKey = "Coins";
    public const string UnlockKey = "OutdoorPlay";
    public const int StartBalance = 50;

    public static int Next(int balance) => balance >= 250 ? balance - (150 + (balance % 3 * 50)) : balance + 1 + (balance % 5);
}
