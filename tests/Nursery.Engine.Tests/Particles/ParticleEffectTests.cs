/*
 * Runs a ParticleEffect in a headless world at a fixed step and checks the particles by count and
 * by the draw commands they produce. Effect builds the world, the component and the host; a test
 * then plays the effect, advances the host and inspects it. Time passes only through Step and
 * Advance, and randomness comes from the world's seed, so the numbers can be worked out
 * beforehand.
 */
using System.Numerics;
using Nursery.Engine.Particles;
using Nursery.Engine.Rendering;

namespace Nursery.Engine.Tests.Particles;

public class ParticleEffectTests
{
    /// <summary>
    /// Fifty steps a second, so an emission rate of 50 means one particle a step.
    /// </summary>
    private const float Frame = 0.02f;

    /// <summary>
    /// Starts from an effect that emits nothing by itself, so each test adds only what it checks.
    /// The configure callback runs before the component is attached, so settings read on
    /// activation, such as PlayWhenActivated, are already in place.
    /// </summary>
    private static (World World, HeadlessHost Host, ParticleEffect Effect) Effect(int seed = 3, Action<ParticleEffect>? configure = null)
    {
        var world = new World(randomSeed: seed);
        var effect = new ParticleEffect { Lifetime = 0.5f, EmissionRate = 0, Looping = false, Duration = 1 };
        configure?.Invoke(effect);
        new SceneObject("Sparkle").AddComponent(effect);
        return (world, new HeadlessHost(world, Frame), effect);
    }

    /// <summary>
    /// Collects the draws without a camera: a world unit is 100 pixels, and y is turned over
    /// because it points up in the world and down on the screen.
    /// </summary>
    private static List<DrawCommand> Draw(ParticleEffect effect, float pixelsPerUnit = 100)
    {
        var list = new DrawList();
        effect.AppendDraws(new DrawContext(list) { PixelsPerWorldUnit = pixelsPerUnit, WorldToScreen = p => new Vector2(p.X * pixelsPerUnit, -p.Y * pixelsPerUnit) });
        return [.. list.Commands];
    }

    [Fact]
    public void A_burst_emits_its_count_once_and_a_cycle_that_does_not_loop_ends_playing()
    {
        var (_, host, effect) = Effect(configure: e =>
        {
            // The lifetime of 2 outlasts the test, so the count only grows: 12 from the first
            // burst, then 15. After 1.22 seconds the cycle of 1 second is over, yet all 15 still
            // live.
            e.Bursts.Add(new ParticleBurst(0, 12));
            e.Bursts.Add(new ParticleBurst(0.1f, 3));
            e.Lifetime = 2;
        });

        effect.Play();
        host.Step();
        Assert.Equal(12, effect.ParticleCount);
        host.Advance(0.2f);
        Assert.Equal(15, effect.ParticleCount);
        host.Advance(1f);
        Assert.False(effect.IsPlaying);
        Assert.Equal(15, effect.ParticleCount);
    }

    [Fact]
    public void A_looping_rate_keeps_a_steady_crowd_that_lifetime_thins_out()
    {
        var (_, host, effect) = Effect(configure: e =>
        {
            e.EmissionRate = 50;
            e.Looping = true;
        });

        effect.Play();
        host.Advance(2f);
        // Fifty a second, each living half a second, settle at 25; one either way allows for the
        // step in which particles are born or die.
        Assert.InRange(effect.ParticleCount, 24, 26);
        Assert.True(effect.IsPlaying);
    }

    [Fact]
    public void Stop_lets_live_particles_finish_and_clear_removes_them_at_once()
    {
        var (_, host, effect) = Effect(configure: e =>
        {
            e.EmissionRate = 50;
            e.Looping = true;
        });
        effect.Play();
        host.Advance(1f);

        effect.Stop();
        var stoppedWith = effect.ParticleCount;
        // No new particles arrive, so after 0.2 of their 0.5 seconds some are gone and some
        // remain; after 0.6 in all even the youngest is dead.
        host.Advance(0.2f);
        Assert.InRange(effect.ParticleCount, 1, stoppedWith - 1);
        host.Advance(0.4f);
        Assert.Equal(0, effect.ParticleCount);

        effect.Play();
        host.Advance(0.2f);
        // Clear removes the particles but does not stop the effect, so new ones appear as the host
        // goes on.
        effect.Clear();
        Assert.Equal(0, effect.ParticleCount);
        Assert.Empty(Draw(effect));
        host.Advance(0.1f);
        Assert.True(effect.ParticleCount > 0);
    }

    [Fact]
    public void The_same_seed_repeats_an_effect_exactly_and_another_seed_does_not()
    {
        // Builds a fresh world for each run and returns its draws. Spread, the speed range and the
        // emission radius give the seed something to vary, so positions show whether two runs drew
        // the same random numbers.
        List<DrawCommand> Run(int seed)
        {
            var (_, host, effect) = Effect(seed, e =>
            {
                e.Bursts.Add(new ParticleBurst(0, 20));
                e.Spread = 120;
                e.StartSpeed = (1f, 3f);
                e.EmitRadius = 0.5f;
            });
            effect.Play();
            host.Advance(0.3f);
            return Draw(effect);
        }

        Assert.Equal(Run(5).Select(d => d.Position), Run(5).Select(d => d.Position));
        Assert.NotEqual(Run(5).Select(d => d.Position), Run(6).Select(d => d.Position));
    }

    [Fact]
    public void Draws_are_one_sprite_per_particle_placed_sized_and_tinted_over_life()
    {
        var (_, host, effect) = Effect(configure: e =>
        {
            e.Sprite = "effects/star";
            e.Bursts.Add(new ParticleBurst(0, 1));
            e.StartSpeed = 0;
            e.StartSize = 0.5f;
            e.EndSizeFactor = 0;
            e.Lifetime = 1;
            e.EndColor = Color.White.WithAlpha(0);
        });
        effect.Object.LocalPosition = new Vector3(2, 1, 0);
        effect.Object.LocalScale = new Vector3(2, 2, 1);

        effect.Play();
        // Emits the particle first, so that the half second after it is half of its life.
        host.Step();
        host.Advance(0.5f);
        var draw = Assert.Single(Draw(effect));

        Assert.Equal(DrawKind.Sprite, draw.Kind);
        Assert.Equal("effects/star", draw.Sprite);
        // The effect is at (2, 1), which at 100 pixels a unit with y turned over is (200, -100). A
        // size of 0.5 doubled by the scale is 100 pixels, and halfway to an end factor of 0 that
        // is 50; alpha is likewise halfway from 1 to 0.
        Assert.Equal(new Vector2(200, -100), draw.Position);
        Assert.Equal(50f, draw.Size.X, 1);
        Assert.Equal(0.5f, draw.Tint.A, 1);
    }

    [Theory]
    [InlineData(SimulationSpace.World, 0f)]
    [InlineData(SimulationSpace.Local, 300f)]
    public void World_particles_stay_behind_a_moving_effect_and_local_ones_follow(SimulationSpace space, float expectedX)
    {
        var (_, host, effect) = Effect(configure: e =>
        {
            e.Space = space;
            e.Bursts.Add(new ParticleBurst(0, 1));
            e.StartSpeed = 0;
        });
        effect.Play();
        host.Step();

        // Moved only after the particle was born at the origin. Three units are 300 pixels, which
        // a local particle follows and a world one does not.
        effect.Object.LocalPosition = new Vector3(3, 0, 0);
        host.Step();

        Assert.Equal(expectedX, Draw(effect)[0].Position.X, 3);
    }

    [Fact]
    public void Gravity_pulls_particles_down_and_dots_stand_in_without_a_sprite()
    {
        var (_, host, effect) = Effect(configure: e =>
        {
            e.Bursts.Add(new ParticleBurst(0, 1));
            e.StartSpeed = 0;
            e.Gravity = new Vector2(0, -10);
        });
        effect.Play();
        host.Advance(0.2f);

        var draw = Draw(effect)[0];
        Assert.Equal(DrawKind.Rectangle, draw.Kind);
        // Falling lowers y in the world, which is a larger y on the screen.
        Assert.True(draw.Position.Y > 0);
        // A corner radius of half the width turns the rectangle into a round dot.
        Assert.Equal(draw.Size.X / 2, draw.CornerRadius);
    }

    [Fact]
    public void Playing_when_shown_starts_on_each_activation_and_hiding_clears()
    {
        var (_, host, effect) = Effect(configure: e =>
        {
            e.PlayWhenActivated = true;
            e.Bursts.Add(new ParticleBurst(0, 4));
        });
        // Play is not called here; being active is enough to start the burst.
        host.Step();
        Assert.Equal(4, effect.ParticleCount);

        // Checked without a step in between, so hiding has to clear the particles and stop playing
        // at once.
        effect.Object.SetActive(false);
        Assert.Equal(0, effect.ParticleCount);
        Assert.False(effect.IsPlaying);

        effect.Object.SetActive(true);
        // The burst at time 0 fires again, so the new activation starts the cycle from its
        // beginning.
        host.Step();
        Assert.Equal(4, effect.ParticleCount);
    }
}
