/*
 * Supplies the bubbles' pace and sway to CoinCatchGame, which spawns and moves them through Place
 * and calls Collect when one is touched.
 */
using Nursery.Engine;
using Nursery.Engine.Audio;

namespace Nursery.Game.Shell.CoinGames;

/// <summary>Bubbles rise from the bottom with a coin inside; a touch pops one and its coin flies to the plate.</summary>
public sealed class BubblePopGame : CoinCatchGame
{
    public const string CoinName = "Coin";

    protected override float SpawnInterval => 1.1f;

    protected override int MaxItems => 7;

    protected override float Direction => 1;

    protected override (float Min, float Max) SpeedRange => (70, 105);

    protected override float Sway => 22;

    protected override void Place(FloatingItem item, float height, float time)
    {
        // Phase staggers the bubbles; one full swing takes 2π / 1.4, about 4.5 seconds.
        var sway = MathF.Sin((time * 1.4f) + item.Phase) * Sway;
        item.Object.LocalPosition = new System.Numerics.Vector3(item.BaseX + sway, height, 0);
    }

    protected override SceneObject Collect(FloatingItem item, out AudioClip sound)
    {
        var coin = item.Object.FindChild(CoinName) ?? item.Object;
        if (coin != item.Object)
        {
            // The coin moves out before its bubble is destroyed, because the caller still has to
            // fly it to the plate.
            if (Field is not null) coin.SetParent(Field);
            item.Object.Destroy();
        }

        // Played here since the caller plays only the one sound handed back.
        Effects?.PlayOneShot(CoinGameSounds.Chime(CoinGameSounds.ChimeCount - 1), 0.45f);
        sound = CoinGameSounds.Pop;
        return coin;
    }
}
