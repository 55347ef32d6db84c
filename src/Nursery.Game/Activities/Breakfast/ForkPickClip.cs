using Nursery.Engine.Animation;

namespace Nursery.Game.Activities.Breakfast;

/// <summary>"ForkAnim": the fork dips into the cake and comes up with a piece on its tines.</summary>
public static class ForkPickClip
{
    public static AnimationController Controller(string piece) => new AnimationController().State(KitcenView.ForkAnimState, new AnimationClip(KitcenView.ForkAnimState)
        .Rotation("", (0, 0), (0.25f, 18), (0.6f, -6), (0.8f, 0))
        .Active(piece, (0, false), (0.3f, true))
        .Scale(piece, (0, 0.3f), (0.3f, 0.3f), (0.6f, 1.1f), (0.8f, 1f)));
}
