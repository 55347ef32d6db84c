using Nursery.Engine.Animation;

namespace Nursery.Game.Activities.Common.Baby;

/// <summary>Builds the controller an activity's baby runs from a <see cref="BabyMotionMap"/>.</summary>
public static class BabyAnimation
{
    public const string IdleState = "Idle";

    /// <summary>
    /// States: "Idle" (the default, the map's rest motion), one per mapped bool and one per mapped
    /// state, each playing the shared clip for <paramref name="pose"/>.
    /// </summary>
    public static AnimationController Controller(BabyPose pose, BabyMotionMap motions)
    {
        var controller = new AnimationController().State(IdleState, BabyClips.Get(pose, motions.Rest));
        foreach (var (name, motion) in motions.Bools) controller.State(name, BabyClips.Get(pose, motion)).Bool(name);
        foreach (var (name, motion) in motions.States) controller.State(name, BabyClips.Get(pose, motion));

        var boolNames = motions.Bools.Select(b => b.Name).ToArray();
        var noneTrue = boolNames.Select(Condition.IsFalse).ToArray();
        string[] held = [IdleState, .. boolNames];
        foreach (var from in held)
        {
            for (var i = 0; i < boolNames.Length; i++)
            {
                if (boolNames[i] != from) controller.Transition(from, boolNames[i], Wins(boolNames, i));
            }

            if (from != IdleState) controller.Transition(from, IdleState, noneTrue);
        }

        foreach (var (name, _) in motions.States)
        {
            for (var i = 0; i < boolNames.Length; i++) controller.TransitionAtEnd(name, boolNames[i], Wins(boolNames, i));
            controller.TransitionAtEnd(name, IdleState, noneTrue);
        }

        return controller;
    }

    /// <summary>Bool <paramref name="index"/> is true and none mapped after it is.</summary>
    private static Condition[] Wins(string[] boolNames, int index) =>
        [Condition.IsTrue(boolNames[index]), .. boolNames.Skip(index + 1).Select(Condition.IsFalse)];
}
