using Nursery.Engine;

namespace Nursery.Game.Shell;

/// <summary>The main scene's manager kept for the whole run: it writes the start balance and opens the coin shop.</summary>
public sealed class GameManager1 : Behaviour
{
    private static readonly SingletonSlot<GameManager1> Slot = new();

    public static GameManager1? instance => Slot.Find(keepAcrossLoads: true);

    protected override void WhenCreated()
    {
        if (!Slot.RegisterOrRemoveDuplicate(this)) return;
        World.KeepAcrossLoads(Object);
    }

    protected override void WhenFirstActive() => CoinBank.EnsureStartBalance(World.Preferences);
}
