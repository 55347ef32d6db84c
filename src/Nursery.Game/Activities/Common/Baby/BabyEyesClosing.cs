using Nursery.Engine.Animation;

namespace Nursery.Game.Activities.Common.Baby;

/// <summary>
/// An animator for the baby's head that closes the eyes for the night: while its bool is false it
/// leaves the face alone; once true the eyes grow sleepy and then close, and stay closed. Put it on
/// <see cref="BabyFigure.Head"/>; the body's own animator must stop first, or its clips take the face back.
/// </summary>
public static class BabyEyesClosing
{
    public const string OpenState = "Open";
    public const string ClosingState = "Closing";
    public const float SleepySeconds = 0.9f;

    public static AnimationController Controller(string closeBool) => new AnimationController()
        .Bool(closeBool)
        .State(OpenState, new AnimationClip(OpenState))
        .State(ClosingState, new AnimationClip(ClosingState).Sprite("", (0, BabyExpression.Sleepy.Name), (SleepySeconds, BabyExpression.Asleep.Name)))
        .Transition(OpenState, ClosingState, Condition.IsTrue(closeBool));
}
