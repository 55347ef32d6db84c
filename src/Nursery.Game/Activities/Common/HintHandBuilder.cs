using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Animation;
using Nursery.Game.Scenery;

namespace Nursery.Game.Activities.Common;

/// <summary>
/// Scene data of a hint hand: a white glove whose fingertip rests on the object's position and
/// gently taps there, over and over, until the step it points to starts.
/// </summary>
public static class HintHandBuilder
{
    public const string GloveName = "Glove";

    private const string Tapping = "common/hint-hand-tap";
    private const string Resting = "common/hint-hand-rest";

    // Image offsets that put each sprite's fingertip on the hand's origin, the resting one a little raised.
    private static readonly Vector2 TapOffset = new(14, -53);
    private static readonly Vector2 RestOffset = new(30, -45);

    public static SceneObject Build(SceneObject parent, string name, Vector2 position, bool shown = true)
    {
        var hand = Ui.Group(parent, name, position);
        var glove = Ui.Image(hand, GloveName, Resting, RestOffset).Object;
        glove.AddComponent<Animator>().Controller = new AnimationController().State("Tap", TapClip());
        hand.SetActive(shown);
        return hand;
    }

    private static AnimationClip TapClip() => new AnimationClip("Tap", loop: true)
        .Sprite("", (0, Resting), (0.45f, Tapping), (0.85f, Resting))
        .Position("", (0, RestOffset), (0.44f, RestOffset), (0.46f, TapOffset), (0.84f, TapOffset), (0.86f, RestOffset), (1.1f, RestOffset));
}
