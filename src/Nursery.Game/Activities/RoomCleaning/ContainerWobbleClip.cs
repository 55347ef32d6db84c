using System.Numerics;
using Nursery.Engine.Animation;

namespace Nursery.Game.Activities.RoomCleaning;

/// <summary>
/// The bin and the box squash and stretch gently, wanting what is carried, while it is carried.
/// Only the scale moves, which letting go resets.
/// </summary>
public static class ContainerWobbleClip
{
    public static AnimationController Controller() => new AnimationController().State("Wobble", new AnimationClip("Wobble", loop: true)
        .Scale("", (0, Vector2.One), (0.15f, new Vector2(1.06f, 0.95f)), (0.35f, new Vector2(0.97f, 1.05f)), (0.5f, Vector2.One)));
}
