/*
 * Steps the registered animators by the frame's delta time, passing over disabled, destroyed or
 * inactive ones, whose state time therefore stands still.
 */
namespace Nursery.Engine.Animation;

/// <summary>Updates every enabled animator on an active object once a frame, in the late phase.</summary>
public sealed class AnimatorSystem : IFrameSystem
{
    private readonly List<Animator> animators = [];

    public int Count => animators.Count;

    public void Tick(World world, FramePhase phase)
    {
        var delta = world.Time.DeltaTime;
        // Indexed, so an animator added during the pass is reached in it, where a foreach would
        // throw.
        for (var i = 0; i < animators.Count; i++)
        {
            var animator = animators[i];
            if (!animator.Enabled || animator.IsDestroyed || !animator.Object.ActiveInHierarchy) continue;
            // Caught per animator, so one failure does not cost the others their update.
            try
            {
                animator.Advance(delta);
            }
            catch (Exception e)
            {
                world.Log.Error($"{animator} failed: {e}");
            }
        }
    }

    internal void Add(Animator animator) => animators.Add(animator);

    internal void Remove(Animator animator) => animators.Remove(animator);
}
