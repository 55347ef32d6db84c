using System.Globalization;
using Nursery.Engine.Storage;
using Nursery.Engine.UI;

namespace Nursery.Game.Shell;

/// <summary>Keeps a coin plate showing the balance, writing the text only when it changes.</summary>
public sealed class CoinBalance
{
    private int shown = int.MinValue;

    public void Show(Text? text, IPreferences preferences)
    {
        var coins = CoinBank.Balance(preferences);
        if (text is null || coins == shown) return;
        shown = coins;
        text.Content = coins.ToString(CultureInfo.InvariantCulture);
    }
}
