using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Tweening;
using Nursery.Game.Scenery;

namespace Nursery.Game.Shell.CoinGames;

/// <summary>
/// Five sleepy numbered stars in a little constellation; the next one to touch glows. Touching it
/// wakes it with a coin and a chime a note higher; touching another only makes it wiggle. When all
/// five are awake they spin, a run of chimes plays with a bonus, and a new constellation comes.
/// </summary>
public sealed class StarOrderGame : CoinGame
{
    /// <summary>The bonus for a whole constellation, on top of a coin per star.</summary>
    public const int SetBonus = 3;

    public const float NewSetDelay = 1.8f;

    public SceneObject[] Stars = [];
    public SceneObject? Glow;
    public Template? Coin;

    /// <summary>Constellations as points from −1 to 1 across the field, in the order they are touched.</summary>
    private static readonly Vector2[][] Shapes =
    [
        [new(-0.8f, -0.55f), new(-0.4f, -0.2f), new(0, 0.1f), new(0.4f, 0.4f), new(0.8f, 0.7f)],
        [new(-0.8f, -0.4f), new(-0.45f, 0.3f), new(0, 0.65f), new(0.45f, 0.3f), new(0.8f, -0.4f)],
        [new(-0.8f, 0.5f), new(-0.4f, -0.3f), new(0, 0.4f), new(0.4f, -0.3f), new(0.8f, 0.5f)],
        [new(0, 0.65f), new(0.7f, 0.15f), new(0.45f, -0.6f), new(-0.45f, -0.6f), new(-0.7f, 0.15f)],
    ];

    private int shape;
    private bool laidOut;

    /// <summary>The star to touch next; as many as there are stars while a finished set waits for the next.</summary>
    public int Next { get; private set; }

    public int SetsDone { get; private set; }

    protected override void WhenFirstActive()
    {
        for (var i = 0; i < Stars.Length; i++)
        {
            var index = i;
            Stars[i].GetComponent<PressTarget>()!.Pressed += () => Touch(index);
        }
    }

    protected override void EveryFrame()
    {
        if (!laidOut && FieldSize() is not null)
        {
            laidOut = true;
            LayOut(animate: false);
        }

        if (Glow is null) return;
        var pulse = 1 + (0.14f * MathF.Sin((float)Time.Time * 4));
        Glow.LocalScale = new Vector3(pulse, pulse, 1);
        if (Next < Stars.Length) Glow.LocalPosition = Stars[Next].LocalPosition;
    }

    private void Touch(int index)
    {
        var star = Stars[index];
        if (index != Next)
        {
            if (index > Next) Effects?.PlayOneShot(CoinGameSounds.Boop);
            Wiggle(star);
            return;
        }

        SetAwake(star, true);
        Earn(1, star.Position);
        Effects?.PlayOneShot(CoinGameSounds.Chime(Next));
        World.Tweens.ScaleTo(star, new Vector3(1.25f, 1.25f, 1), new TweenOptions
        {
            Time = 0.12f,
            Completed = () => World.Tweens.ScaleTo(star, Vector3.One, new TweenOptions { Time = 0.25f, Ease = EaseType.easeOutBack }),
        });
        SendCoin(star.Position, 0);
        Next++;
        if (Next < Stars.Length) return;

        SetsDone++;
        Glow?.SetActive(false);
        Earn(SetBonus, Field?.Position ?? Vector3.Zero);
        Effects?.PlayOneShot(CoinGameSounds.Fanfare);
        foreach (var each in Stars) World.Tweens.RotateBy(each, 1, new TweenOptions { Time = 0.8f, Ease = EaseType.easeInOutQuad });
        for (var i = 0; i < SetBonus; i++) SendCoin(Stars[(i * 2) % Stars.Length].Position, 0.3f + (i * 0.15f));
        CallAfter(NewSetDelay, NewSet);
    }

    private void NewSet()
    {
        shape = (shape + 1) % Shapes.Length;
        LayOut(animate: true);
    }

    private void LayOut(bool animate)
    {
        if (FieldSize() is not { } size) return;
        var reach = new Vector2(MathF.Min((size.X / 2) - 90, 260), MathF.Min((size.Y / 2) - 170, 300));
        var points = Shapes[shape];
        for (var i = 0; i < Stars.Length; i++)
        {
            var star = Stars[i];
            SetAwake(star, false);
            star.LocalEulerAngles = Vector3.Zero;
            var at = points[i % points.Length] * reach;
            if (animate) World.Tweens.MoveTo(star, ToWorld(at), new TweenOptions { Time = 0.6f, Ease = EaseType.easeInOutBack });
            else star.LocalPosition = new Vector3(at, 0);
        }

        Next = 0;
        Glow?.SetActive(true);
    }

    private Vector2 ToWorld(Vector2 local)
    {
        var world = Field?.LocalToWorldPoint(new Vector3(local, 0)) ?? new Vector3(local, 0);
        return new Vector2(world.X, world.Y);
    }

    private static void SetAwake(SceneObject star, bool awake)
    {
        star.FindChild(StarOrderBuilder.LitName)?.SetActive(awake);
        star.FindChild(StarOrderBuilder.NumberName)?.SetActive(!awake);
    }

    private void Wiggle(SceneObject star) =>
        World.Tweens.RotateBy(star, 0.04f, new TweenOptions
        {
            Time = 0.08f,
            Completed = () => World.Tweens.RotateBy(star, -0.08f, new TweenOptions
            {
                Time = 0.16f,
                Completed = () => World.Tweens.RotateBy(star, 0.04f, new TweenOptions { Time = 0.08f }),
            }),
        });

    private void SendCoin(Vector3 from, float delay)
    {
        if (Coin is null || Field is null) return;
        var coin = World.Copy(Coin, Field);
        coin.Position = from;
        FlyToPlate(coin, delay);
    }
}
