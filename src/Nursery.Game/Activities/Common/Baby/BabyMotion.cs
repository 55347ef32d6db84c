namespace Nursery.Game.Activities.Common.Baby;

/// <summary>The shared animator clips of the baby; <see cref="BabyClips"/> builds each for a pose.</summary>
public enum BabyMotion
{
    /// <summary>Breathing bob, a slow sway of the head and a blink; loops.</summary>
    Idle,

    /// <summary>Laughing hops with the arms flung out; loops.</summary>
    HappyBounce,

    /// <summary>Giggling head shakes and waving arms; loops.</summary>
    Laugh,

    /// <summary>Sad mouth, head tipped, arms in, a slow sigh; loops.</summary>
    Sad,

    /// <summary>Closed eyes, crying mouth, falling tears and sobs; loops.</summary>
    Crying,

    /// <summary>Takes a bite and chews four times, then smiles; plays once (1.6 s).</summary>
    Eating,

    /// <summary>Looks up at the bottle with the mouth open and suckles; loops.</summary>
    Drinking,

    /// <summary>Eyes closed, slow deep breaths; loops.</summary>
    Sleeping,

    /// <summary>A curious tilt of the head, back upright now and then; loops.</summary>
    HeadTilt,

    /// <summary>Rocks the head, kicks the legs and waves; loops.</summary>
    Wiggle,

    /// <summary>Jumps 80 units high with the arms up while the shadow shrinks; loops.</summary>
    Jump,

    /// <summary>Splashes with both arms; loops.</summary>
    Splash,

    /// <summary>Holds a toy up in the right hand as in the holding poses, breathing; loops.</summary>
    HoldToy,

    /// <summary>Laughs and hops, waving the toy held up in the right hand; loops.</summary>
    ShowToy,
}
