/*
 * Runs the yard's jumper: opening its popup, choosing a variant, placing the baby, bouncing it and
 * closing again. A drop on the jumper leads to JumpingBabyFunc, which turns the baby from
 * something dragged into something tapped. Each tap then runs JumpFunc, which counts through
 * BarFunc2 until the close button shows. CloseJumper puts the baby and the first variant back for
 * another visit and unlocks the pool. HappyBarCount2 carries the taps between these calls and
 * restarts from zero at each opening.
 */
using Nursery.Engine.Animation;
using Nursery.Game.Shell;

namespace Nursery.Game.Activities.OutdoorPlay;

public sealed partial class OutdoorView
{
    public const string JumpingState = "Jumping";
    public const int JumpsToFill = 10;

    /// <summary>The yard's jumper opens its popup; a variant's button puts that jumper up.</summary>
    public void OnJumperClick()
    {
        var clicked = World.Input.SelectedObject?.Name;
        if (clicked == "MainJumperImage")
        {
            JumperPopup?.SetActive(true);
            JumperHand?.SetActive(false);
            HappyBarCount2 = 0;
            CrossJumpingPopup?.SetActive(false);
            Click();
            return;
        }

        // A choice button has the same name as its jumper, so the clicked name picks the variant
        // directly: "Jumper2" shows Jumper2 and hides Jumper1 and Jumper3.
        SoundManager.instance?.PlayItemPickedSound();
        ShowOnly(Jumpers, clicked);
    }

    /// <summary>The baby stands on the jumper and waits for taps.</summary>
    public void JumpingBabyFunc()
    {
        if (JumpingBaby is { } baby && JumpingBabyTarget is { } target) baby.Position = target.Position with { Z = baby.Position.Z };
        // Drag off and button on, in this pair, make the next touch a tap instead of a new drag;
        // CloseJumper reverses both.
        SetApplicator(JumpingBaby, false);
        SetButton(JumpingBaby, true);
        HappyBar2?.Object.SetActive(true);
        ClickHand?.SetActive(true);
        SoundManager.instance?.PlayItemPlacedSound();
    }

    /// <summary>A tap on the baby on the jumper: one more bounce.</summary>
    public void JumpFunc()
    {
        if (JumpingBaby?.Parent?.GetComponent<Animator>() is { } animator)
        {
            animator.Enabled = true;
            animator.Play(JumpingState, 0);
        }

        BarFunc2();
        ClickHand?.SetActive(false);
        Click();
        SoundManager.instance?.PlayBabyLaughSound();
    }

    public void BarFunc2()
    {
        HappyBarCount2 += 1;
        HappyBar2?.SetInteger("Anim", HappyBarCount2);
        // The count rises by one per tap, so equality catches the tenth; an eleventh tap sends 11
        // to the bar and leaves the button shown.
        if (HappyBarCount2 == JumpsToFill) CrossJumpingPopup?.SetActive(true);
    }

    private void CloseJumper()
    {
        JumperPopup?.SetActive(false);
        if (JumpingBaby is { } baby)
        {
            baby.Position = JumpingBabyPosition;
            baby.FindChild("BabyStand")?.SetActive(true);
            baby.FindChild("BabyJump")?.SetActive(false);
            baby.FindChild("BabyFlying")?.SetActive(false);
            SetButton(baby, false);
            SetAnimator(baby.Parent, false);
            SetApplicator(baby, true);
        }

        JumpingBabyHand?.SetActive(true);
        HappyBar2?.Object.SetActive(false);
        BarFunc();
        JumpingBabyHand?.BringToFront();
        World.Advertising.RequestPrimaryInterstitial();
        ShowOnly(Jumpers, "Jumper1");
        Click();
        SetButton(MainPoolImage, true);
        PoolHand?.SetActive(true);
    }

    /// <summary>Shows the child of <paramref name="parent"/> named <paramref name="name"/> and hides the others.</summary>
    private static Engine.SceneObject? ShowOnly(Engine.SceneObject? parent, string? name)
    {
        if (parent is null) return null;
        Engine.SceneObject? shown = null;
        // Goes over a copy of the child list. A name that fits no child hides them all and gives
        // null.
        foreach (var child in parent.Children.ToArray())
        {
            var match = child.Name == name;
            child.SetActive(match);
            if (match) shown = child;
        }

        return shown;
    }
}
