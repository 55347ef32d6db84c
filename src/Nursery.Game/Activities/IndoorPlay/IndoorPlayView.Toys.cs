using Nursery.Engine;
using Nursery.Engine.Animation;
using Nursery.Engine.UI;
using Nursery.Game.Shell;

namespace Nursery.Game.Activities.IndoorPlay;

public sealed partial class IndoorPlayView
{
    /// <summary>The toy last dropped on the baby; set by the applicator.</summary>
    public SceneObject? ToyObject;

    /// <summary>A toy was dropped on the baby: the baby holds it up and laughs.</summary>
    public void ToyFun()
    {
        if (MainToy?.GetComponent<Image>() is { } held)
        {
            held.Sprite = ToyObject?.GetComponent<Image>()?.Sprite;
            held.SetNativeSize();
            held.Enabled = true;
        }

        MainToy?.GetComponent<Animator>()?.Play(ToyAnimState, 0);
        Baby?.SetBool(ThirdParameter, true);
        Baby?.SetBool(HoldingParameter, true);
        ToyComplete = true;
        ToyTick?.SetActive(true);
        if (PuzzleComplete)
        {
            NextButton?.BringToFront();
            ShowCompletion();
        }

        SoundManager.instance?.PlayItemPickedSound();
        SoundManager.instance?.PlayBabyLaughSound();
        BarFunc();
        StartSequence(BabyAnimEnds());
    }

    /// <summary>Each toy's laugh ends two seconds after its own start, so a quick second toy ends the first one's early.</summary>
    public IEnumerable<Wait> BabyAnimEnds()
    {
        yield return Wait.ForSeconds(2);
        Baby?.SetBool(ThirdParameter, false);
    }
}
