using System.Numerics;
using Nursery.Engine.Animation;

namespace Nursery.Game.Activities.RoomCleaning;

/// <summary>The brush's head sweeps to and fro, tilting into each stroke, wherever the brush was put down.</summary>
public static class BrushSweepClip
{
    public const string Head = "Brush";

    public static AnimationController Controller() => new AnimationController().State("Sweep", new AnimationClip("Sweep", loop: true)
        .Position(Head, (0, Vector2.Zero), (0.3f, new Vector2(-70, 4)), (0.6f, Vector2.Zero), (0.9f, new Vector2(70, 4)), (1.2f, Vector2.Zero))
        .Rotation(Head, (0, 0f), (0.3f, 14f), (0.6f, 0f), (0.9f, -14f), (1.2f, 0f)));
}
