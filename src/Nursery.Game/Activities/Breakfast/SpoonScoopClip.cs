using Nursery.Engine.Animation;

namespace Nursery.Game.Activities.Breakfast;

/// <summary>The spoon digs into the box, comes up full and settles upright, within the 2 s the spoon step waits.</summary>
public static class SpoonScoopClip
{
    public const string State = "Scoop";

    public static AnimationController Controller(string emptySprite, string fullSprite) => new AnimationController().State(State, new AnimationClip(State)
        .Rotation("", (0, 0), (0.4f, -30), (0.9f, 20), (1.3f, -10), (1.7f, 0))
        .Sprite("", (0, emptySprite), (0.9f, fullSprite)));
}
