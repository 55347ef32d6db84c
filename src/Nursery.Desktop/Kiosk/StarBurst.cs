/*
 * Keeps the live stars in one list, in screen pixels. Burst appends to it, Update ages and moves
 * the stars and drops the expired, and Append only reads it. KioskMode updates before it bursts,
 * so new stars are first drawn at age zero.
 */
using System.Numerics;
using Nursery.Engine.Rendering;

namespace Nursery.Desktop.Kiosk;

/// <summary>Little stars that pop out where the pointer is, drift, fall a little and fade: the answer to a stray key.</summary>
public sealed class StarBurst
{
    public const string Sprite = "common/star";
    public const int StarsPerBurst = 6;
    public const int MostStars = 60;
    public const float LifeSeconds = 0.8f;

    private const float StarSize = 44;
    private const float Gravity = 420;
    private readonly List<Star> stars = [];
    private readonly Random random = new();

    public int Count => stars.Count;

    /// <param name="unit">Screen pixels per canvas unit, so bursts look the same at any window size.</param>
    public void Burst(Vector2 at, float unit)
    {
        for (var i = 0; i < StarsPerBurst; i++)
        {
            // New stars go on the end, so index 0 is the oldest and gives way at the cap.
            if (stars.Count >= MostStars) stars.RemoveAt(0);
            var angle = (MathF.Tau * i / StarsPerBurst) + (float)(random.NextDouble() * 0.6);
            var speed = (160 + (float)(random.NextDouble() * 140)) * unit;
            // Screen Y grows downwards, so taking 0.6 off the sine throws the burst upwards before
            // gravity turns it.
            stars.Add(new Star
            {
                Position = at,
                Velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle) - 0.6f) * speed,
                Spin = (float)((random.NextDouble() * 2) - 1) * 360,
            });
        }
    }

    public void Update(float deltaSeconds, float unit)
    {
        // Backwards, so a removal shifts only stars already handled.
        for (var i = stars.Count - 1; i >= 0; i--)
        {
            var star = stars[i];
            star.Age += deltaSeconds;
            if (star.Age >= LifeSeconds)
            {
                stars.RemoveAt(i);
                continue;
            }

            star.Velocity.Y += Gravity * unit * deltaSeconds;
            star.Position += star.Velocity * deltaSeconds;
            star.Turn += star.Spin * deltaSeconds;
            // Star is a struct: without this write the changes stay in the local copy.
            stars[i] = star;
        }
    }

    public void Append(DrawList list, float unit)
    {
        foreach (var star in stars)
        {
            var life = star.Age / LifeSeconds;
            // Grows from half size to full at life 0.2, then shrinks to 0.6 at the end; at life
            // 0.8 a star has 0.7 of its size and half its opacity.
            var size = StarSize * unit * (life < 0.2f ? 0.5f + (life * 2.5f) : 1 - ((life - 0.2f) * 0.5f));
            list.Add(new DrawCommand
            {
                Kind = DrawKind.Sprite,
                Sprite = Sprite,
                Position = star.Position,
                Size = new Vector2(size),
                Pivot = new Vector2(0.5f),
                Rotation = star.Turn,
                Tint = Color.White.WithAlpha(life < 0.6f ? 1 : (1 - life) / 0.4f),
                RasterScale = unit,
                Fill = 1,
            });
        }
    }
}
