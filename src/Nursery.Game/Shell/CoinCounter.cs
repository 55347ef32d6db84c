using Nursery.Engine;
using Nursery.Engine.UI;

namespace Nursery.Game.Shell;

/// <summary>Shows the coin balance; read every frame, since any screen may change it.</summary>
public sealed class CoinCounter : Behaviour
{
    public Text? CoinText;

    private int shown = int.MinValue;

    protected override void EveryFrame()
    {
        var balance = CoinBank.Balance(World.Preferences);
        if (CoinText is null || balance == shown) return;
        shown = balance;
        CoinText.Content = balance.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
