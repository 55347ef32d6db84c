using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Animation;
using Nursery.Engine.Input;
using Nursery.Engine.Physics;
using Nursery.Engine.Tweening;
using Nursery.Engine.UI;
using Nursery.Game.Shell;

namespace Nursery.Game.Activities.Common;

/// <summary>The drag rules, each list in its order; several rows may apply to one object.</summary>
public sealed partial class ApplicatorListener
{
    public const string ProgressBarName = "ProgressBar";
    public const string ProgressBarTargetName = "ProgressBarTarget";

    /// <summary>Drag movements that fill the bottle's bar and end its shaking.</summary>
    public const int ShakesToFill = 100;

    void IDragReceiver.DragBegan(PointerEvent pointer)
    {
        var name = Object.Name;
        if (name == "SpoonImage" && SpoonDone)
        {
            startPosition = Object.LocalPosition;
            SpoonDone = false;
        }

        if (name == "FeederImage" && FeederDone)
        {
            if (Sibling(ProgressBarName) is { } bar && Sibling(ProgressBarTargetName) is { } target)
            {
                World.Tweens.MoveTo(bar, new Vector2(bar.Position.X, target.Position.Y), new TweenOptions { Speed = 6, Time = 2, Ease = EaseType.easeInOutBack });
            }

            FeederDone = false;
            SoundManager.instance?.PlayWaterPouringLoop(true);
        }
        else if (name == "FeederImage" && FeederCount is > 0 and < ShakesToFill)
        {
            // A shake taken up again after letting go sounds again.
            SoundManager.instance?.PlayWaterPouringLoop(true);
        }

        if (name == "Blanket")
        {
            EnableAnimator();
            DisableOwnApplicator();
            Hand?.SetActive(false);
            FireBeginDrag();
        }
    }

    void IDragReceiver.Dragged(PointerEvent pointer)
    {
        var name = Object.Name;
        var tag = Object.Tag;
        if (tag == "DirtObjects" && Object.Parent?.Name == "Garbage") BringSelfAndParentToFront();
        if (tag == "Toy") Object.Parent?.Parent?.BringToFront();
        if (name == "ShitImage")
        {
            Collided = true;
            SoundManager.instance?.PlayRubbingLoop(true);
            FireDrag();
        }

        if (name == "ShowerImage")
        {
            ShowerParticles?.Play();
            SoundManager.instance?.PlayShowerLoop(true);
        }

        if (name is "ShampooImage" or "SoapImage" or "ShowerImage") Object.Parent?.Parent?.Parent?.BringToFront();
        if (tag == "Themes" && GridScroll is not null) Object.SetParent(GridScroll);
        if (name == "FeederImage") Shake();
        if (name == "ForkImage") CarryFork(true);
        if (name == "Crackle") FireDrag();
        if (tag is "Dirt" or "ToyObj") FireDrag();
        if (!Collided) FollowFinger(pointer.Position);
    }

    void IDragReceiver.DragEnded(PointerEvent pointer)
    {
        if (pointer.Interrupted)
        {
            EndInterruptedDrag();
            return;
        }

        var name = Object.Name;
        var tag = Object.Tag;
        if (tag == "Themes") BackIntoTheList();

        if (!ToyBool) PutHome();
        if (tag == "Toy" && ToyBool)
        {
            EnableAnimator();
            DisableOwnApplicator();
        }

        StopDragEffects();
        if (Object.Parent is { Name: "TubBaby" } tubBaby) tubBaby.SiblingIndex = 3;
        if (tag is "Nipples" or "Blanket") SetImageEnabled(Object, true);
        if (name == "ForkImage") CarryFork(false);
        if (tag == "Ingredients") Object.SendToBack();
        if (tag is "Dress" or "Hat" or "Glass" or "Toys" or "Bed" or "Vas" or "Mirror" or "Pic") SetImageEnabled(Object, true);
        if (tag is "Dirt" or "ToyObj") FireEndDrag();
    }

    /// <summary>
    /// The object was hidden or this applicator switched off while the finger still held it. What the
    /// drag kept going stops; a hidden object goes home so it is in its place when shown again, while
    /// one whose rule switched its applicator off stays where the rule put it; a list item always goes
    /// back into its list.
    /// </summary>
    private void EndInterruptedDrag()
    {
        StopDragEffects();
        if (Object.Tag == "Themes")
        {
            // A list item switched off in the hand would stay hidden where the finger left it.
            BackIntoTheList();
            PutHome();
            return;
        }

        if (Enabled && !ToyBool) PutHome();
    }

    /// <summary>A list item let go goes back under its own row, shown and touchable again.</summary>
    private void BackIntoTheList()
    {
        if (ScrollItem is not null) Object.SetParent(ScrollItem);
        SetImageEnabled(Object, true);
        if (Object.GetComponent<BoxCollider>() is { } box) box.Enabled = true;
        Collided = false;
    }

    /// <summary>The spray and the loops that last only as long as the drag.</summary>
    private void StopDragEffects()
    {
        var name = Object.Name;
        if (name == "ShowerImage")
        {
            ShowerParticles?.Stop();
            SoundManager.instance?.PlayShowerLoop(false);
        }

        if (name == "ShitImage") SoundManager.instance?.PlayRubbingLoop(false);
        if (name == "FeederImage") SoundManager.instance?.PlayWaterPouringLoop(false);
    }

    /// <summary>
    /// Each shake of the bottle counts; every tenth fills its bar a tenth, and the hundredth
    /// finishes the shaking and slides the bar out of view.
    /// </summary>
    private void Shake()
    {
        var n = FeederCount;
        FeederCount++;
        if (n is < 9 or > 99 || (n + 1) % 10 != 0) return;
        var fill = Sibling(ProgressBarName) is { ChildCount: > 0 } bar ? bar.GetChild(0).GetComponentInChildren<Image>(includeInactive: true) : null;
        if (n < 99)
        {
            if (fill is not null) fill.FillAmount = (n + 1) / 100f;
            return;
        }

        DisableOwnApplicator();
        if (fill is not null) fill.FillAmount = 1;
        if (Sibling(ProgressBarName) is { } progressBar && Sibling(ProgressBarTargetName) is { } target)
        {
            World.Tweens.MoveTo(progressBar, new Vector2(progressBar.Position.X, target.Position.Y - 6), new TweenOptions { Speed = 20, Time = 2, Ease = EaseType.easeInOutBack });
        }

        FireDrag();
    }

    /// <summary>The baby opens its mouth while the fork is carried and closes it when the fork is let go.</summary>
    private void CarryFork(bool carried)
    {
        if (Breakfast.KitcenView.Instance is not { } kitchen) return;
        kitchen.FaceBool = carried;
        FireDrag();
    }

    private void FollowFinger(Vector2 screenPosition)
    {
        Hand?.SetActive(false);
        Object.Position = World.MainCamera.ScreenToWorld(screenPosition) with { Z = 0 };
        BringSelfAndParentToFront();
    }

    private void BringSelfAndParentToFront()
    {
        Object.BringToFront();
        Object.Parent?.BringToFront();
    }

    private void EnableAnimator()
    {
        if (Object.GetComponent<Animator>() is { } animator) animator.Enabled = true;
    }

    private SceneObject? Sibling(string name) => Object.Parent?.FindChild(name);
}
