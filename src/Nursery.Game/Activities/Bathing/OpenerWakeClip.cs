using Nursery.Engine.Animation;
using Nursery.Engine.Rendering;

namespace Nursery.Game.Activities.Bathing;

/// <summary>A tool button waits faded until the baby is in the tub; then its animator wakes it with a hop.</summary>
public static class OpenerWakeClip
{
    public static readonly Color Asleep = new(1, 1, 1, 0.5f);

    public static AnimationController Controller() => new AnimationController().State("Wake", new AnimationClip("Wake")
        .Color("", (0, Asleep), (0.3f, Color.White))
        .Scale("", (0, 1f), (0.15f, 1.18f), (0.3f, 0.95f), (0.4f, 1f)));
}
