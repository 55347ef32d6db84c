using System.Numerics;
using Nursery.Engine.Animation;

namespace Nursery.Game.Activities.OutdoorPlay;

/// <summary>The animator clips of the yard's tools, toys and plants.</summary>
public static class OutdoorClips
{
    public const string Hammering = "Hammering";
    public const string Pouring = "Pouring";
    public const string Growing = "Growing";
    public const string Floating = "Floating";

    /// <summary>On the jumping baby's holder: a bounce on the mat, up into the air and down again.</summary>
    public static AnimationController Jump(float height)
    {
        const string stand = "JumpingBaby/BabyStand", jump = "JumpingBaby/BabyJump", flying = "JumpingBaby/BabyFlying";
        var clip = new AnimationClip(OutdoorView.JumpingState)
            .Active(stand, (0, false), (0.8f, true))
            .Active(jump, (0, true), (0.1f, false), (0.7f, true), (0.8f, false))
            .Active(flying, (0, false), (0.1f, true), (0.7f, false))
            .Position(flying, (0, Vector2.Zero), (0.1f, Vector2.Zero), (0.2f, new(0, height * 0.55f)), (0.3f, new(0, height * 0.9f)),
                (0.4f, new(0, height)), (0.5f, new(0, height * 0.9f)), (0.6f, new(0, height * 0.55f)), (0.7f, Vector2.Zero))
            .Scale(jump, (0, new Vector2(1.06f, 0.9f)), (0.1f, Vector2.One), (0.7f, new Vector2(1.06f, 0.9f)), (0.8f, Vector2.One));
        return new AnimationController().State(OutdoorView.JumpingState, clip);
    }

    /// <summary>The hammer knocks on the crack until its sequence stops it.</summary>
    public static AnimationController Hammer() => new AnimationController().State(Hammering, new AnimationClip(Hammering, loop: true)
        .Rotation("", (0, 0), (0.15f, 35), (0.3f, 0)));

    /// <summary>A seed pack tips over its bed and shakes while the seeds fall.</summary>
    public static AnimationController Pour() => new AnimationController().State(Pouring, new AnimationClip(Pouring)
        .Rotation("", (0, 0), (0.4f, 140), (0.7f, 125), (1.0f, 145), (1.3f, 125), (1.6f, 145), (1.9f, 125), (2.2f, 145), (2.5f, 125), (2.8f, 140)));

    /// <summary>A plant springs up from its bed.</summary>
    public static AnimationController Grow() => new AnimationController().State(Growing, new AnimationClip(Growing)
        .Scale("", (0, 0f), (0.5f, 0.45f), (1.1f, 1.08f), (1.4f, 1f)));

    /// <summary>A toy bobs on the water.</summary>
    public static AnimationController Float() => new AnimationController().State(Floating, new AnimationClip(Floating, loop: true)
        .Rotation("", (0, -8), (1, 8), (2, -8)));
}
