using Nursery.Engine;

namespace Nursery.Game.Shell.CoinGames;

/// <summary>
/// The way back from a coin-earning mini-game to the activity that opened it. Should the activity
/// go (the back key leaves it for the selection), the mini-game closes with it.
/// </summary>
public sealed class MiniGameExit : Behaviour
{
    private bool closing;

    protected override void EveryFrame()
    {
        if (GameManager1.instance?.Canvas is not { IsDestroyed: false, IsBeingDestroyed: false }) Close();
    }

    public void OnBack()
    {
        SoundManager.instance?.PlayButtonClickSound();
        Close();
    }

    private void Close()
    {
        if (closing) return;
        closing = true;
        if (GameManager1.instance is { } manager) manager.ReturnFromMiniGame(Object);
        else Object.Destroy();
    }
}
