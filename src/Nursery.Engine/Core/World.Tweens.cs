using Nursery.Engine.Tweening;

namespace Nursery.Engine;

public sealed partial class World
{
    private TweenService? tweens;

    /// <summary>The tween service; created, and hooked into the late phase of the frame, on first use.</summary>
    public TweenService Tweens
    {
        get
        {
            if (tweens is null)
            {
                tweens = new TweenService(this);
                AddSystem(FramePhase.Late, tweens);
            }

            return tweens;
        }
    }
}
