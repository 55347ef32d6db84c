using Nursery.Engine.Animation;

namespace Nursery.Game.Activities.Festival;

/// <summary>The props' own motions: the horse rocking, the ship riding the waves, the wand, a lantern swaying.</summary>
public static class PropClips
{
    public const string RestState = "Rest";

    /// <summary>Rocks back and forth on its runners, then comes to rest: 1.6 s, the horse's pause before it can be ridden again.</summary>
    public static AnimationController Horse() => OnceThenRest(
        new AnimationClip(FestivalView.HorseAnimationState)
            .Rotation("", (0, 0), (0.2f, 12), (0.5f, -12), (0.8f, 10), (1.1f, -8), (1.35f, 4), (1.6f, 0)));

    /// <summary>Pitches over three waves, easing off: 3 s, the ship's pause before the next voyage.</summary>
    public static AnimationController Ship() => OnceThenRest(
        new AnimationClip(FestivalView.ShipAnimationState)
            .Rotation("", (0, 0), (0.4f, 9), (0.9f, -9), (1.4f, 8), (1.9f, -7), (2.4f, 4), (3f, 0))
            .Scale("", (0, 1f), (0.5f, 1.04f), (1f, 1f), (1.5f, 1.04f), (2f, 1f), (2.5f, 1.03f), (3f, 1f)));

    /// <summary>The wand swishes in little circles while the magic works; it runs once its animator is enabled.</summary>
    public static AnimationController Wand() => new AnimationController().State("Wave",
        new AnimationClip("Wave", loop: true).Rotation("", (0, 0), (0.25f, 18), (0.5f, 0), (0.75f, -18), (1f, 0)));

    /// <summary>A lantern sways from its string.</summary>
    public static AnimationController Lantern() => new AnimationController().State("Sway",
        new AnimationClip("Sway", loop: true).Rotation("", (0, 0), (0.6f, 6), (1.8f, -6), (2.4f, 0)));

    /// <summary>A coin pops out of the chest and then bobs.</summary>
    public static AnimationController Coin() => new AnimationController()
        .State("Pop", new AnimationClip("Pop").Scale("", (0, 0f), (0.25f, 1.2f), (0.4f, 1f)))
        .State("Bob", new AnimationClip("Bob", loop: true).Scale("", (0, 1f), (0.6f, 1.08f), (1.2f, 1f)))
        .TransitionAtEnd("Pop", "Bob");

    private static AnimationController OnceThenRest(AnimationClip once) => new AnimationController()
        .State(RestState, new AnimationClip(RestState).Rotation("", (0, 0)))
        .State(once.Name, once)
        .TransitionAtEnd(once.Name, RestState);
}
