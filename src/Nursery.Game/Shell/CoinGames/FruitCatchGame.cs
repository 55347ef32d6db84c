using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Tweening;

namespace Nursery.Game.Shell.CoinGames;

/// <summary>
/// Fruit drops one piece at a time from the orchard's leaves; the basket slides to wherever the
/// finger is, and each piece it catches drops in with a knock and sends a coin to the plate. A
/// missed piece just rolls away: nothing is lost.
/// </summary>
public sealed class FruitCatchGame : CoinGame
{
    /// <summary>How far either side of the basket's middle a piece still lands in it, in canvas units.</summary>
    public const float CatchReach = 105;

    /// <summary>The basket's middle above the field's bottom edge.</summary>
    public const float BasketLift = 120;

    public SceneObject? Basket;
    public BasketPad? Pad;
    public Template[] Fruit = [];
    public Template? Coin;

    private const float SpawnInterval = 1.9f;
    private const int MaxFalling = 2;
    private const float BasketSpeed = 1200;

    private readonly List<(SceneObject Piece, float Speed)> falling = [];
    private float basketTarget;

    public IReadOnlyList<(SceneObject Piece, float Speed)> Falling => falling;

    /// <summary>The rim the pieces drop through, in field units above the field's centre.</summary>
    public float RimHeight => (FieldSize() is { } size ? -(size.Y / 2) + BasketLift : 0) + 30;

    protected override void WhenFirstActive()
    {
        if (Pad is not null) Pad.Pointed += MoveBasketTo;
        CallRepeating(0.5f, SpawnInterval, Spawn);
    }

    protected override void EveryFrame()
    {
        if (FieldSize() is not { } size || Basket is null) return;
        var half = (size.X / 2) - 110;
        var x = Basket.LocalPosition.X;
        var target = Math.Clamp(basketTarget, -half, half);
        x += Math.Clamp(target - x, -BasketSpeed * Time.DeltaTime, BasketSpeed * Time.DeltaTime);
        Basket.LocalPosition = new Vector3(x, -(size.Y / 2) + BasketLift, 0);

        var rim = RimHeight;
        for (var i = falling.Count - 1; i >= 0; i--)
        {
            var (piece, speed) = falling[i];
            var position = piece.LocalPosition;
            var y = position.Y - (speed * Time.DeltaTime);
            piece.LocalPosition = position with { Y = y };
            piece.LocalEulerAngles = new Vector3(0, 0, MathF.Sin((float)Time.Time * 3) * 10);
            if (position.Y >= rim && y < rim && MathF.Abs(position.X - x) <= CatchReach)
            {
                falling.RemoveAt(i);
                Catch(piece);
            }
            else if (y < -(size.Y / 2) - 80)
            {
                falling.RemoveAt(i);
                piece.Destroy();
            }
        }
    }

    private void MoveBasketTo(Vector2 screenPoint)
    {
        if (Field is null) return;
        basketTarget = Field.WorldToLocalPoint(World.MainCamera.ScreenToWorld(screenPoint)).X;
    }

    private void Spawn()
    {
        if (Field is null || Fruit.Length == 0 || falling.Count >= MaxFalling || FieldSize() is not { } size) return;
        var random = World.Random;
        var piece = World.Copy(Fruit[random.Range(0, Fruit.Length)], Field);
        var half = (size.X / 2) - 110;
        piece.LocalPosition = new Vector3(random.Range(-half, half), (size.Y / 2) - 90, 0);
        piece.LocalScale = new Vector3(0.2f, 0.2f, 1);
        World.Tweens.ScaleTo(piece, Vector3.One, new TweenOptions { Time = 0.35f, Ease = EaseType.easeOutBack });
        falling.Add((piece, random.Range(115f, 150f)));
    }

    private void Catch(SceneObject piece)
    {
        Earn(1, piece.Position);
        Effects?.PlayOneShot(CoinGameSounds.Plop);
        Effects?.PlayOneShot(CoinGameSounds.Chime(Earned - 1), 0.45f);
        World.Tweens.ScaleTo(piece, new Vector3(0.2f, 0.2f, 1), new TweenOptions { Time = 0.25f, Ease = EaseType.easeInQuad, Completed = piece.Destroy });
        if (Basket is not null)
        {
            var basket = Basket;
            World.Tweens.ScaleTo(basket, new Vector3(1.08f, 0.92f, 1), new TweenOptions
            {
                Time = 0.1f,
                Completed = () => World.Tweens.ScaleTo(basket, Vector3.One, new TweenOptions { Time = 0.2f, Ease = EaseType.easeOutBack }),
            });
        }

        if (Coin is null || Field is null) return;
        var coin = World.Copy(Coin, Field);
        coin.Position = piece.Position;
        FlyToPlate(coin, 0.1f);
    }
}
