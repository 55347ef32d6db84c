using Nursery.Engine.Animation;

namespace Nursery.Game.Activities.IndoorPlay;

/// <summary>The held toy's "ToyAnim": it pops into the baby's hand and wobbles, once.</summary>
public static class ToyAnimClip
{
    public static AnimationController Controller(float scale) => new AnimationController().State(IndoorPlayView.ToyAnimState, new AnimationClip(IndoorPlayView.ToyAnimState)
        .Scale("", (0, scale * 0.2f), (0.18f, scale * 1.25f), (0.32f, scale * 0.92f), (0.45f, scale))
        .Rotation("", (0, 0), (0.15f, -14), (0.3f, 10), (0.45f, -4), (0.6f, 0)));
}
