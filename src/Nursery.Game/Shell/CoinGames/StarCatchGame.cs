using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Audio;
using Nursery.Engine.Tweening;

namespace Nursery.Game.Shell.CoinGames;

/// <summary>Sleepy stars drift down the night sky; a touch catches one, which spins to the coin plate with a chime a note higher.</summary>
public sealed class StarCatchGame : CoinCatchGame
{
    protected override float SpawnInterval => 1.3f;

    protected override int MaxItems => 6;

    protected override float Direction => -1;

    protected override (float Min, float Max) SpeedRange => (55, 85);

    protected override float Sway => 35;

    protected override float Tilt => 14;

    protected override void Place(FloatingItem item, float height, float time)
    {
        var sway = MathF.Sin((time * 0.9f) + item.Phase) * Sway;
        item.Object.LocalPosition = new Vector3(item.BaseX + sway, height, 0);
        item.Object.LocalEulerAngles = new Vector3(0, 0, MathF.Sin((time * 2.2f) + item.Phase) * Tilt);
    }

    protected override SceneObject Collect(FloatingItem item, out AudioClip sound)
    {
        World.Tweens.RotateBy(item.Object, 1, new TweenOptions { Time = 0.6f, Ease = EaseType.easeOutQuad });
        sound = CoinGameSounds.Chime(Caught - 1);
        return item.Object;
    }
}
