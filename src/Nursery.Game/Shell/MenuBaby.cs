using Nursery.Engine;
using Nursery.Engine.Animation;

namespace Nursery.Game.Shell;

/// <summary>The baby on the main menu: it giggles and laughs when the child taps it.</summary>
public sealed class MenuBaby : Behaviour
{
    public const string LaughState = "Laugh";

    public Animator? Animator;

    public void OnTapped()
    {
        SoundManager.instance?.PlayBabyLaughSound();
        Animator?.Play(LaughState, 0);
    }
}
