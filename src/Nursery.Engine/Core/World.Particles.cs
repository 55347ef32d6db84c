using Nursery.Engine.Particles;

namespace Nursery.Engine;

public sealed partial class World
{
    private ParticleEffectSystem? particleEffects;

    /// <summary>The particle effects, advanced in the late phase once the first one exists.</summary>
    public ParticleEffectSystem ParticleEffects
    {
        get
        {
            if (particleEffects is null)
            {
                particleEffects = new ParticleEffectSystem();
                AddSystem(FramePhase.Late, particleEffects);
            }

            return particleEffects;
        }
    }
}
