/*
 * Runs the pacifier and blanket stages, each unlocking the next. TogglePanel opens or closes a
 * panel, and the confirm methods close it, tick the grid and advance the bar. Confirming the
 * pacifier enables the blanket's button; confirming the blanket arms the blanket itself, whose
 * drag leads through BlanketFunc to BlanketComplete. That sets BlanketUp, which the feeding code
 * also reads to decide whether the story may open again.
 */
using Nursery.Engine;
using Nursery.Engine.UI;
using Nursery.Game.Activities.Common;
using Nursery.Game.Shell;

namespace Nursery.Game.Activities.Bedtime;

/// <summary>The pacifier and the blanket: a panel to choose from, a tick to confirm, and the blanket pulled up.</summary>
public sealed partial class SleepingView
{
    public SceneObject? NippleGrid;
    public SceneObject? NippleHand;
    public SceneObject? GridsTarget;
    public SceneObject? NippleTickButton;
    /// <summary>
    /// Must stay a child of the pacifier's grid button, because ConfirmPacifier reaches the button
    /// through this tick's parent.
    /// </summary>
    public SceneObject? NippleTick;
    /// <summary>
    /// FeederComplete enables the pacifier's button through this hand's parent, so it too must hang
    /// on the button.
    /// </summary>
    public SceneObject? NippleGridHand;

    public SceneObject? BlanketGrid;
    public SceneObject? BlanketHand;
    public SceneObject? BlanketTickButton;
    public SceneObject? BlanketTick;
    public SceneObject? BlanketGridHand;
    public SceneObject? BlanketHand2;
    public SceneObject? BabyBlanket;

    public SceneObject? StoryThinking;

    private void TogglePanel(SceneObject? panel, SceneObject? gridHand, SceneObject? panelHand)
    {
        if (panel is null) return;
        panel.SetActive(!panel.ActiveSelf);
        if (GridsTarget is not null) Move(panel, GridsTarget.Position, 8);
        gridHand?.SetActive(false);
        // Read after the toggle, so the panel's hand is shown exactly when the panel is open.
        panelHand?.SetActive(panel.ActiveSelf);
        LockGrid();
    }

    private void ConfirmPacifier(SceneObject clicked)
    {
        clicked.SetActive(false);
        NippleGrid?.SetActive(false);
        NippleTick?.SetActive(true);
        SetButton(NippleTick?.Parent, false);
        SetButton(BlanketIcon, true);
        BlanketGridHand?.SetActive(true);
        BarFunc();
        SoundManager.instance?.PlayButtonClickSound();
        UnlockGrid();
    }

    private void ConfirmBlanket(SceneObject clicked)
    {
        clicked.SetActive(false);
        BlanketGrid?.SetActive(false);
        SetButton(BlanketIcon, false);
        BlanketTick?.SetActive(true);
        BarFunc();
        SoundManager.instance?.PlayButtonClickSound();
        // A blanket already pulled up needs no second drag, so neither its applicator nor its hint
        // is switched on again.
        if (!BlanketUp)
        {
            SetApplicator(BabyBlanket, true);
            BlanketHand2?.SetActive(true);
        }

        UnlockGrid();
    }

    /// <summary>The grid button "BlanketIcon", which lies under the blanket tick's parent.</summary>
    private SceneObject? BlanketIcon => BlanketTick?.Parent?.Name == "BlanketIcon" ? BlanketTick.Parent : BlanketTick?.Parent?.FindChild("BlanketIcon");

    /// <summary>The drag of the blanket has begun: the applicator has started its pull-up.</summary>
    public void BlanketFunc()
    {
        SoundManager.instance?.PlayItemPlacedSound();
        StartSequence(BlanketComplete());
        BarFunc();
    }

    public IEnumerable<Wait> BlanketComplete()
    {
        // BlanketUp stays false for this second, so the story opens after the pull-up has had time
        // to show.
        yield return Wait.ForSeconds(1);
        StoryThinking?.SetActive(true);
        BlanketUp = true;
        SetStoryButton(true);
    }

    /// <summary>Whether a pacifier is in the baby's mouth.</summary>
    private bool PacifierIn => FaceNipple?.GetComponent<Image>() is { Enabled: true };
}
