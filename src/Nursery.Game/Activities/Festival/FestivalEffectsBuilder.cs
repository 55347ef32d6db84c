/*
 * Builds the festival's particle effects as scene objects. Build stores the stage-wide ones on the
 * view, while CoinBurst and Snow return theirs to the caller, such as TreasureBox for the coins.
 * Burst is the shared recipe for one-shot effects, and Snow sets up its own looping one.
 */
using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Particles;
using Nursery.Engine.Rendering;
using Nursery.Game.Scenery;

namespace Nursery.Game.Activities.Festival;

/// <summary>Scene data of the party effects: sparkles, confetti and stars where a box opens, falling snow, the chest's coins and a lantern's stars.</summary>
public static class FestivalEffectsBuilder
{
    private static readonly Color Party = Color.FromBytes(255, 255, 255, 255);

    public static void Build(SceneObject stage, FestivalView view)
    {
        view.ItemParticles = Burst(stage, "ItemParticles", "common/sparkle", 48, 18, (140, 260), (26, 46));
        // The view receives the parent alone, so moving it carries confetti and stars together.
        var gifts = Ui.Group(stage, "GiftParticleParent", Vector2.Zero);
        Burst(gifts, "Confetti", "festival/confetti", 40, 26, (160, 320), (22, 36), gravity: new Vector2(0, -260));
        Burst(gifts, "Stars", "common/star", 60, 10, (100, 200), (24, 40));
        view.GiftParticleParent = gifts;
        view.StarParticles = Burst(stage, "StarParticles", "common/star", 60, 14, (120, 240), (22, 40));
    }

    public static ParticleEffect CoinBurst(SceneObject theme)
    {
        // Burst gives a full-circle spray at the parent's centre, so the lines below adapt it: the
        // holder moves to (245, -165) + (0, 60) = (245, -105), above the chest, and the coins are
        // thrown upwards in a narrower fan before gravity pulls them down.
        var effect = Burst(theme, "CoinsParticles", "common/coin", 80, 10, (160, 300), (24, 38), gravity: new Vector2(0, -420));
        effect.Object.GetComponent<Engine.UI.RectTransform>()!.AnchoredPosition = FestivalLayout.PropSpot + new Vector2(0, 60);
        effect.Direction = 90;
        effect.Spread = 120;
        return effect;
    }

    /// <summary>Snow drifting down over the whole Santa backdrop, for as long as the theme is shown.</summary>
    public static ParticleEffect Snow(SceneObject theme)
    {
        // At 9 flakes a second living up to 6 seconds, about 54 are alive at once, so the cap of
        // 80 leaves the steady fall untouched. Raising the rate or lifetime means checking that
        // cap.
        var holder = Ui.Group(theme, "SnowParticles", new Vector2(90, 130));
        return holder.AddComponent(new ParticleEffect
        {
            Sprite = "festival/snowflake",
            SpriteNativeSize = 40,
            Looping = true,
            Duration = 4,
            EmissionRate = 9,
            MaxParticles = 80,
            Lifetime = new ValueRange(4, 6),
            StartSpeed = new ValueRange(25, 55),
            StartSize = new ValueRange(14, 28),
            EndSizeFactor = 0.8f,
            Direction = 270,
            Spread = 30,
            EmitRadius = 330,
            StartColor = Color.White,
            EndColor = Color.White.WithAlpha(0),
            RotationSpeed = new ValueRange(-60, 60),
        });
    }

    private static ParticleEffect Burst(SceneObject parent, string name, string sprite, float nativeSize, int count, (float Min, float Max) speed, (float Min, float Max) size, Vector2 gravity = default)
    {
        var holder = Ui.Group(parent, name, Vector2.Zero);
        // The cap is twice the burst, 36 for a count of 18, so a replay has room while earlier
        // particles are still fading.
        var effect = holder.AddComponent(new ParticleEffect
        {
            Sprite = sprite,
            SpriteNativeSize = nativeSize,
            Looping = false,
            Duration = 0.8f,
            EmissionRate = 0,
            MaxParticles = count * 2,
            Lifetime = new ValueRange(0.5f, 0.9f),
            StartSpeed = speed,
            StartSize = size,
            EndSizeFactor = 0.4f,
            Spread = 360,
            EmitRadius = 24,
            Gravity = gravity,
            StartColor = Party,
            EndColor = Party.WithAlpha(0),
            RotationSpeed = new ValueRange(-200, 200),
        });
        // With EmissionRate at zero this burst at time zero is the sole source of particles;
        // without it the effect would stay empty.
        effect.Bursts.Add(new ParticleBurst(0, count));
        return effect;
    }
}
