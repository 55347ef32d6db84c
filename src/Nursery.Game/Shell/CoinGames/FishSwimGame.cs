using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Audio;
using Nursery.Engine.Tweening;
using Nursery.Engine.UI;

namespace Nursery.Game.Shell.CoinGames;

/// <summary>
/// Happy fish swim to and fro across the aquarium; a touch gives one a treat: it gulps, a coin
/// bubbles out to the plate and the fish darts off the way it was going.
/// </summary>
public sealed class FishSwimGame : CoinCatchGame
{
    public string[] Looks = [];
    public Template? Coin;

    protected override float SpawnInterval => 1.3f;

    protected override int MaxItems => 5;

    protected override float Direction => 1;

    protected override bool Sideways => true;

    protected override (float Min, float Max) SpeedRange => (70, 105);

    protected override float ChooseDirection(GameRandom random) => random.Range(0, 2) == 0 ? -1 : 1;

    /// <summary>The fish are drawn facing left; one swimming right is mirrored.</summary>
    protected override void Prepare(FloatingItem item)
    {
        if (Looks.Length > 0 && item.Object.GetComponent<Image>() is { } image) image.Sprite = Looks[World.Random.Range(0, Looks.Length)];
        item.Object.LocalScale = new Vector3(item.Direction > 0 ? -1 : 1, 1, 1);
    }

    protected override float Sway => 16;

    protected override float Tilt => 6;

    protected override void Place(FloatingItem item, float along, float time)
    {
        var bob = MathF.Sin((time * 1.6f) + item.Phase) * Sway;
        item.Object.LocalPosition = new Vector3(along, item.BaseX + bob, 0);
        item.Object.LocalEulerAngles = new Vector3(0, 0, MathF.Cos((time * 1.6f) + item.Phase) * Tilt * item.Direction);
    }

    protected override SceneObject Collect(FloatingItem item, out AudioClip sound)
    {
        var fish = item.Object;
        Effects?.PlayOneShot(CoinGameSounds.Chime(Caught - 1), 0.45f);
        sound = CoinGameSounds.Gulp;
        foreach (var visual in fish.GetComponentsInChildren<Visual>()) visual.RaycastTarget = false;
        var away = fish.Position + new Vector3(item.Direction * 20, 0, 0);
        World.Tweens.MoveTo(fish, new Vector2(away.X, away.Y), new TweenOptions { Time = 0.9f, Ease = EaseType.easeInQuad, Completed = fish.Destroy });

        if (Coin is null || Field is null) return fish;
        var coin = World.Copy(Coin, Field);
        coin.Position = fish.Position;
        return coin;
    }
}
