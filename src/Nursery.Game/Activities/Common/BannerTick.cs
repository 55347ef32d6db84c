using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Tweening;

namespace Nursery.Game.Activities.Common;

/// <summary>
/// Shows the banner's check mark, with a little pop, once every coin on it has been taken, so the
/// ribbon never stands empty.
/// </summary>
public sealed class BannerTick : Behaviour
{
    public SceneObject? Coins;
    public SceneObject? Tick;

    protected override void EveryFrame()
    {
        if (Tick is null || Tick.ActiveSelf || Coins is null || HasCoinLeft(Coins)) return;
        Tick.SetActive(true);
        Tick.LocalScale = new Vector3(0.3f, 0.3f, 1);
        World.Tweens.ScaleTo(Tick, Vector3.One, new TweenOptions { Time = 0.35f, Ease = EaseType.easeOutBack });
    }

    private static bool HasCoinLeft(SceneObject coins)
    {
        foreach (var coin in coins.Children)
        {
            if (!coin.IsBeingDestroyed) return true;
        }

        return false;
    }
}
