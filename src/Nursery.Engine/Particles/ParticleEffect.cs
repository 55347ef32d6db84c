using System.Numerics;
using Nursery.Engine.Rendering;

namespace Nursery.Engine.Particles;

/// <summary>
/// Emits sprites that fly, fall, grow or shrink and fade. Speeds, sizes, the emit radius and gravity
/// are in the effect object's local units (canvas units under a canvas), so an effect looks the same
/// wherever it sits; <see cref="Direction"/> turns with the object and gravity always points the
/// way it is given on screen. Random picks come from <see cref="World.Random"/>, so a seeded world
/// repeats an effect exactly. Live particles are kept in one array sized by <see cref="MaxParticles"/>:
/// a running effect allocates nothing. Hiding the object stops the effect and clears it.
/// </summary>
public sealed partial class ParticleEffect : Component, IDrawSource, IAdvancedEachFrame
{
    private Particle[] particles = [];
    private int live;
    private float cycleTime;
    private float emissionDebt;

    /// <summary>Sprite id of each particle; without one, particles are round dots of their colour.</summary>
    public string? Sprite { get; set; }

    /// <summary>The sprite's native width in sprite units, so it is rasterized once at the largest size a particle reaches.</summary>
    public float SpriteNativeSize { get; set; } = 100;

    /// <summary>Seconds of one emission cycle.</summary>
    public float Duration { get; set; } = 1;

    /// <summary>Whether the cycle repeats; otherwise the effect stops emitting when it ends.</summary>
    public bool Looping { get; set; } = true;

    /// <summary>Plays each time the object becomes active, the first time included.</summary>
    public bool PlayWhenActivated { get; set; }

    /// <summary>Particles per second while playing.</summary>
    public float EmissionRate { get; set; } = 10;

    /// <summary>Particles emitted at once at given times of each cycle.</summary>
    public List<ParticleBurst> Bursts { get; } = [];

    public int MaxParticles { get; set; } = 100;

    /// <summary>Seconds each particle lives.</summary>
    public ValueRange Lifetime { get; set; } = 1;

    public ValueRange StartSpeed { get; set; } = 1;

    /// <summary>Width and height of a particle when it is born.</summary>
    public ValueRange StartSize { get; set; } = 0.2f;

    /// <summary>Size at the end of life as a factor of the start size (0.5 shrinks to half).</summary>
    public float EndSizeFactor { get; set; } = 1;

    public Color StartColor { get; set; } = Color.White;

    /// <summary>Colour at the end of life; particles blend from <see cref="StartColor"/> to it.</summary>
    public Color EndColor { get; set; } = Color.White;

    /// <summary>Degrees, anticlockwise from the object's x axis: 90 sends particles up.</summary>
    public float Direction { get; set; } = 90;

    /// <summary>Full opening angle of the cone around <see cref="Direction"/>, in degrees; 360 sprays all round.</summary>
    public float Spread { get; set; }

    /// <summary>Particles are born anywhere within this distance of the object's origin.</summary>
    public float EmitRadius { get; set; }

    /// <summary>Acceleration in local units per second squared, e.g. (0, -5) to fall.</summary>
    public Vector2 Gravity { get; set; }

    /// <summary>Degrees at birth.</summary>
    public ValueRange StartRotation { get; set; } = 0;

    /// <summary>Degrees per second, anticlockwise.</summary>
    public ValueRange RotationSpeed { get; set; } = 0;

    public SimulationSpace Space { get; set; } = SimulationSpace.World;

    /// <summary>True while emitting: from <see cref="Play"/> until <see cref="Stop"/> or the end of a cycle that does not loop.</summary>
    public bool IsPlaying { get; private set; }

    public int ParticleCount => live;

    /// <summary>Starts emitting from the beginning of a cycle; does nothing while already playing.</summary>
    public void Play()
    {
        if (IsPlaying) return;
        IsPlaying = true;
        cycleTime = 0;
        emissionDebt = 0;
    }

    /// <summary>Stops emitting; the live particles finish their lives.</summary>
    public void Stop() => IsPlaying = false;

    /// <summary>Removes every live particle at once; emission goes on if playing.</summary>
    public void Clear() => live = 0;

    protected internal override void Attached() => World.AdvancerOf<ParticleEffect>().Add(this);

    protected internal override void Detached() => World.AdvancerOf<ParticleEffect>().Remove(this);

    protected internal override void HierarchyActiveChanged(bool active)
    {
        if (active)
        {
            if (PlayWhenActivated) Play();
            return;
        }

        Stop();
        Clear();
    }
}
