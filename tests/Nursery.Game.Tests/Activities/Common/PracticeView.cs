/*
 * Supplies the ActivityView base with the few overrides a playable activity needs, plus one
 * handler shared by its buttons. PracticeBuilder fills the fields while building the screen, and
 * the tests read Pats to see whether the puppy responded.
 */
using Nursery.Engine;
using Nursery.Game.Activities.Common;

namespace Nursery.Game.Tests.Activities.Common;

/// <summary>A small activity that exists only in the tests, to play the shared skeleton through.</summary>
internal sealed class PracticeView : ActivityView<PracticeView>
{
    public ActivitySettings Setup = new();
    public SceneObject? CoinsWinning;
    public SceneObject? Shelf;
    public int Pats;

    protected override ActivitySettings Settings => Setup;

    protected override SceneObject? Banner => CoinsWinning;

    protected override SceneObject? ScrollList => Shelf;

    protected override void WhenFirstActive() => LockObjects();

    public void OnFunctionalButton()
    {
        // Buttons are told apart by the selected object's name, so these strings must match the
        // names given when the screen is built. With nothing selected the name is null and no case
        // runs.
        switch (World.Input.SelectedObject?.Name)
        {
            case "PuppyFace":
                Pats++;
                break;
            case "CheerButton":
                BarFunc();
                break;
            case "FinishButton":
                CoinsWinning?.SetActive(true);
                NextButton?.SetActive(true);
                break;
            case "NextButton":
                Completion();
                break;
        }
    }
}
