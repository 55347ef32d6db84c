using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Particles;
using Nursery.Engine.Rendering;

namespace Nursery.Game.Scenery;

/// <summary>
/// The game's one sparkle burst, played where something goes on, fits or is won, so every screen
/// answers a success with the same twinkle.
/// </summary>
public static class SparkleBurst
{
    /// <summary>A stopped burst of <paramref name="count"/> sparkles under a new object; <see cref="ParticleEffect.Play"/> sets it off.</summary>
    public static ParticleEffect Build(SceneObject parent, string name, Vector2 position, int count = 14, float spread = 20)
    {
        var effect = Ui.Group(parent, name, position).AddComponent(new ParticleEffect
        {
            Sprite = "common/sparkle",
            SpriteNativeSize = 48,
            Looping = false,
            Duration = 0.6f,
            EmissionRate = 0,
            MaxParticles = (2 * count) + 8,
            Lifetime = new ValueRange(0.4f, 0.7f),
            StartSpeed = new ValueRange(120, 250),
            StartSize = new ValueRange(28, 50),
            EndSizeFactor = 0.3f,
            Spread = 360,
            EmitRadius = spread,
            StartColor = Color.White,
            EndColor = Color.White.WithAlpha(0),
            RotationSpeed = new ValueRange(-180, 180),
        });
        effect.Bursts.Add(new ParticleBurst(0, count));
        return effect;
    }
}
