using Nursery.Engine;
using Nursery.Engine.Particles;
using Nursery.Engine.Rendering;

namespace Nursery.Game.Scenery;

/// <summary>
/// The music scenes' spray of notes, played each time their "ani" object is shown, so every
/// instrument answers a press with the same little fountain.
/// </summary>
public static class NoteSpray
{
    /// <summary>A spray of <paramref name="count"/> notes rising from a <paramref name="radius"/>-wide spot under a new "Notes" object.</summary>
    public static ParticleEffect Build(SceneObject parent, int count, ValueRange speed, float spread, float radius) =>
        new SceneObject("Notes", parent).AddComponent(new ParticleEffect
        {
            Sprite = "piano/note-sparkle",
            SpriteNativeSize = 40,
            PlayWhenActivated = true,
            Looping = false,
            Duration = 0.2f,
            EmissionRate = 0,
            Bursts = { new ParticleBurst(0, count) },
            MaxParticles = 2 * count,
            Lifetime = 0.6f,
            StartSpeed = speed,
            StartSize = (30, 44),
            EndSizeFactor = 1.3f,
            StartColor = Color.White,
            EndColor = new Color(1, 1, 1, 0),
            Direction = 90,
            Spread = spread,
            EmitRadius = radius,
            StartRotation = (-25, 25),
            RotationSpeed = (-90, 90),
            Space = SimulationSpace.Local,
        });
}
