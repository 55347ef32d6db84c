using Nursery.Engine.Animation;

namespace Nursery.Game.Activities.Bedtime;

/// <summary>The spoon dips into the box, tips up full of powder and comes back level, within the two seconds its step waits.</summary>
public static class SpoonScoopClip
{
    public static AnimationController Controller() => new AnimationController()
        .State("Rest", new AnimationClip("Rest"))
        .State(SleepingView.SpoonAnimationState, new AnimationClip(SleepingView.SpoonAnimationState, interpolation: KeyInterpolation.Smooth)
            .Rotation("", (0, 0f), (0.4f, -28f), (0.9f, -28f), (1.3f, 12f), (1.8f, 0f))
            .Active("Milk", (0, false), (1.0f, true)));
}
