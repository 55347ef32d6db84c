/*
 * Holds the attached effects, which add and remove themselves, and advances those on active
 * objects by the same delta time.
 */
namespace Nursery.Engine.Particles;

/// <summary>Advances every particle effect on an active object once a frame, in the late phase.</summary>
public sealed class ParticleEffectSystem : IFrameSystem
{
    private readonly List<ParticleEffect> effects = [];

    public int Count => effects.Count;

    public void Tick(World world, FramePhase phase)
    {
        var delta = world.Time.DeltaTime;
        for (var i = 0; i < effects.Count; i++)
        {
            var effect = effects[i];
            // Skipped effects stay listed, so one whose object becomes active again carries on.
            if (effect.IsDestroyed || !effect.Object.ActiveInHierarchy) continue;
            // Catching per effect lets the others advance when one throws.
            try
            {
                effect.Advance(delta);
            }
            catch (Exception e)
            {
                world.Log.Error($"{effect} failed: {e}");
            }
        }
    }

    internal void Add(ParticleEffect effect) => effects.Add(effect);

    internal void Remove(ParticleEffect effect) => effects.Remove(effect);
}
