/*
 * Builds the particle effects for the spray, the seed packs, the watering can and the repaired
 * pictures. Each factory fills in a ParticleEffect and passes it to Add, which hangs it on a child
 * of the given object and returns it for the caller to play. Spray and Stars are single bursts
 * with a set duration, while the garden sequences stop Seeds and Water themselves. Rates are kept
 * under the particle caps: the stars emit 80 for 0.4 seconds, 32 in total against a cap of 40.
 */
using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Particles;
using Nursery.Engine.Rendering;
using Nursery.Game.Scenery;

namespace Nursery.Game.Activities.OutdoorPlay;

/// <summary>Scene data of the yard's particle effects, each on its own child object.</summary>
public static class OutdoorEffects
{
    /// <summary>Foam from the spray's nozzle: one short burst that ends by itself.</summary>
    public static ParticleEffect Spray(SceneObject spray) => Add(spray, "SprayParticles", new Vector2(-60, 30), new ParticleEffect
    {
        Sprite = "common/bubble",
        SpriteNativeSize = 64,
        Looping = false,
        Duration = 1.2f,
        EmissionRate = 40,
        MaxParticles = 60,
        Lifetime = new ValueRange(0.5f, 0.9f),
        StartSpeed = new ValueRange(160, 260),
        StartSize = new ValueRange(14, 26),
        EndSizeFactor = 1.6f,
        EndColor = new Color(1, 1, 1, 0),
        Direction = 180,
        Spread = 25,
        Gravity = new Vector2(0, -120),
    });

    /// <summary>Seeds trickling from a tipped pack; the sowing stops it.</summary>
    public static ParticleEffect Seeds(SceneObject pack, string name, Color colour) => Add(pack, name, new Vector2(0, 40), new ParticleEffect
    {
        Sprite = "outdoor/seed",
        SpriteNativeSize = 24,
        EmissionRate = 14,
        MaxParticles = 30,
        Lifetime = new ValueRange(0.6f, 0.9f),
        StartSpeed = new ValueRange(20, 60),
        StartSize = new ValueRange(12, 18),
        StartColor = colour,
        EndColor = colour,
        Direction = -90,
        Spread = 30,
        EmitRadius = 10,
        Gravity = new Vector2(0, -260),
        StartRotation = new ValueRange(0, 360),
    });

    /// <summary>Water from the can's spout while it waters a bed.</summary>
    public static ParticleEffect Water(SceneObject can) => Add(can, "WaterParticles", new Vector2(-78, 18), new ParticleEffect
    {
        Sprite = "bathing/water-drop",
        SpriteNativeSize = 28,
        EmissionRate = 40,
        MaxParticles = 60,
        Lifetime = new ValueRange(0.45f, 0.7f),
        StartSpeed = new ValueRange(90, 150),
        StartSize = new ValueRange(12, 20),
        EndColor = new Color(1, 1, 1, 0.4f),
        Direction = -150,
        Spread = 25,
        EmitRadius = 8,
        Gravity = new Vector2(0, -500),
    });

    /// <summary>The stars shared by the three repairs when a picture is clean again.</summary>
    public static ParticleEffect Stars(SceneObject parent, Vector2 position) => Add(parent, "ItemParticles", position, new ParticleEffect
    {
        Sprite = "common/star",
        SpriteNativeSize = 64,
        Looping = false,
        Duration = 0.4f,
        EmissionRate = 80,
        MaxParticles = 40,
        Lifetime = new ValueRange(0.7f, 1.1f),
        StartSpeed = new ValueRange(180, 320),
        StartSize = new ValueRange(26, 44),
        EndSizeFactor = 0.3f,
        Direction = 90,
        Spread = 180,
        EmitRadius = 60,
        Gravity = new Vector2(0, -300),
        RotationSpeed = new ValueRange(-180, 180),
    });

    /// <summary>
    /// Gives the effect an object of its own, so the name and offset belong to the emitter and the
    /// parent's own components stay untouched.
    /// </summary>
    private static ParticleEffect Add(SceneObject parent, string name, Vector2 position, ParticleEffect effect)
    {
        // The position is relative to the parent, so the emitter moves and turns with its tool. On
        // a seed pack tipped by 140 degrees, the offset (0, 40) comes to lie about 31 below the
        // pack's middle, where the seeds should fall from.
        var holder = Ui.Group(parent, name, position);
        // Returns the attached effect itself, which the view keeps so that it can call Play and
        // Stop on it.
        return holder.AddComponent(effect);
    }
}
