using Nursery.Engine.Animation;

namespace Nursery.Engine;

public sealed partial class World
{
    private AnimatorSystem? animators;

    /// <summary>The animators, updated in the late phase once the first one exists.</summary>
    public AnimatorSystem Animators
    {
        get
        {
            if (animators is null)
            {
                animators = new AnimatorSystem();
                AddSystem(FramePhase.Late, animators);
            }

            return animators;
        }
    }
}
