using Nursery.Engine;
using Nursery.Engine.UI;

namespace Nursery.Game.Shell;

/// <summary>Shows the coin balance; read every frame, since any screen may change it.</summary>
public sealed class CoinCounter : Behaviour
{
    public Text? CoinText;

    private readonly CoinBalance balance = new();

    protected override void EveryFrame() => balance.Show(CoinText, World.Preferences);
}
