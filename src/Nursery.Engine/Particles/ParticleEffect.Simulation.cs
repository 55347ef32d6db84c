/*
 * Moves an effect forward by one frame: Advance fits the array to MaxParticles, ages and moves
 * what is alive, then emits. Emit cuts the frame into stretches of the emission cycle, EmitBetween
 * turns each stretch into a particle count, and Spawn fills free slots. Live particles stay packed
 * in the first `live` slots, which drawing relies on too. Simulating before emitting means new
 * particles are first aged and moved on the next advance.
 */
using System.Numerics;

namespace Nursery.Engine.Particles;

public sealed partial class ParticleEffect
{
    /// <summary>
    /// Also the least Lifetime that Spawn gives, so dividing age by lifetime never divides by zero.
    /// </summary>
    private const float ShortestCycle = 0.01f;
    private const int MostCyclesPerFrame = 16;

    /// <summary>Ages and moves the live particles, then emits the new ones of this frame.</summary>
    bool IAdvancedEachFrame.AdvancesNow => true;

    void IAdvancedEachFrame.Advance(float deltaTime) => Advance(deltaTime);

    internal void Advance(float deltaTime)
    {
        // Written as a negation so that NaN is turned away along with negative times.
        if (!(deltaTime >= 0)) return;
        if (particles.Length != Math.Max(MaxParticles, 0)) Resize();
        Simulate(deltaTime);
        if (IsPlaying) Emit(deltaTime);
    }

    private void Simulate(float deltaTime)
    {
        var worldSpace = Space == SimulationSpace.World;
        for (var i = 0; i < live; i++)
        {
            ref var p = ref particles[i];
            p.Age += deltaTime;
            if (p.Age >= p.Lifetime)
            {
                // The last live particle fills the gap, and stepping i back makes the loop age
                // that one too.
                particles[i--] = particles[--live];
                continue;
            }

            p.Velocity += Gravity * ((worldSpace ? p.Scale : 1) * deltaTime);
            p.Position += new Vector3(p.Velocity * deltaTime, 0);
            p.Rotation += p.RotationSpeed * deltaTime;
        }
    }

    private void Emit(float deltaTime)
    {
        var duration = Math.Max(Duration, ShortestCycle);
        var from = cycleTime;
        var to = cycleTime + deltaTime;
        // The cap bounds the work of a very long frame; the time left over is cut to one cycle
        // below.
        for (var cycles = 0; to >= duration && cycles < MostCyclesPerFrame; cycles++)
        {
            EmitBetween(from, duration);
            if (!Looping)
            {
                IsPlaying = false;
                cycleTime = duration;
                return;
            }

            to -= duration;
            from = 0;
        }

        to = Math.Min(to, duration);
        EmitBetween(from, to);
        cycleTime = to;
    }

    /// <summary>Emits what the rate and the bursts owe for the cycle times from <paramref name="from"/> (included) to <paramref name="to"/>.</summary>
    private void EmitBetween(float from, float to)
    {
        // The fraction is carried over: 10 per second at 0.016 s adds 0.16 a frame, so the seventh
        // frame reaches 1.12, emits one and keeps 0.12.
        emissionDebt += Math.Max(EmissionRate, 0) * (to - from);
        var count = (int)emissionDebt;
        emissionDebt -= count;
        for (var i = 0; i < Bursts.Count; i++)
        {
            // Leaving out the end keeps adjoining stretches from firing a burst twice.
            if (Bursts[i].Time >= from && Bursts[i].Time < to) count += Math.Max(Bursts[i].Count, 0);
        }

        if (count > 0) Spawn(count);
    }

    private void Spawn(int count)
    {
        var random = World.Random;
        var toWorld = Object.LocalToWorld;
        var worldSpace = Space == SimulationSpace.World;
        var scale = worldSpace ? ScaleOf(toWorld) : 1;
        // Once the array is full, the rest of the count is dropped, not postponed.
        for (var i = 0; i < count && live < particles.Length; i++)
        {
            var angle = (Direction + random.Range(-Spread * 0.5f, Spread * 0.5f)) * (MathF.PI / 180f);
            var velocity = new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0) * StartSpeed.Pick(random);
            var offset = Vector3.Zero;
            if (EmitRadius > 0)
            {
                // The square root spreads births evenly over the disc: a pick of 0.25 gives half
                // the radius, which encloses a quarter of the area.
                var distance = EmitRadius * MathF.Sqrt(random.Value());
                var around = random.Range(0f, MathF.Tau);
                offset = new Vector3(MathF.Cos(around) * distance, MathF.Sin(around) * distance, 0);
            }

            if (worldSpace)
            {
                offset = Vector3.Transform(offset, toWorld);
                velocity = Vector3.TransformNormal(velocity, toWorld);
            }

            particles[live++] = new Particle
            {
                Position = offset,
                Velocity = new Vector2(velocity.X, velocity.Y),
                Lifetime = Math.Max(Lifetime.Pick(random), ShortestCycle),
                Size = StartSize.Pick(random),
                Rotation = StartRotation.Pick(random),
                RotationSpeed = RotationSpeed.Pick(random),
                Scale = scale,
            };
        }
    }

    private void Resize()
    {
        Array.Resize(ref particles, Math.Max(MaxParticles, 0));
        live = Math.Min(live, particles.Length);
    }

    /// <summary>World units per local unit on the x/y plane, the mean of the two axes.</summary>
    private static float ScaleOf(in Matrix4x4 toWorld) =>
        (new Vector2(toWorld.M11, toWorld.M12).Length() + new Vector2(toWorld.M21, toWorld.M22).Length()) * 0.5f;
}
