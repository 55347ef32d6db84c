using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Physics;
using Nursery.Engine.Tweening;
using Nursery.Game.Activities.Common;
using Nursery.Game.Shell;

namespace Nursery.Game.Activities.RoomCleaning;

public sealed partial class RoomCleaningView
{
    /// <summary>A dropped thing goes in behind the bin's front, over its back and its open lid.</summary>
    public const int DustbinSlot = 2;

    /// <summary>A dropped toy goes in between the box's back and its front.</summary>
    public const int ToyBoxSlot = 1;

    /// <summary>Dirt is being carried: the bin opens and wobbles, ready for it.</summary>
    public void OnDragDirt()
    {
        if (OpenDustbin is { ActiveSelf: false })
        {
            OpenDustbin.SetActive(true);
            SoundManager.instance?.PlayLidOpenSound();
        }

        SetAnimator(DustbinParent, true);
    }

    /// <summary>Dirt was let go elsewhere: the lid shuts at once and the bin stands still.</summary>
    public void OnEndDragDirt()
    {
        CloseLid();
        SetAnimator(DustbinParent, false);
        if (DustbinParent is not null) DustbinParent.LocalScale = Vector3.One;
    }

    public void OnDragToy() => SetAnimator(ToyBoxParent, true);

    public void OnEndDragToy()
    {
        SetAnimator(ToyBoxParent, false);
        if (ToyBoxParent is not null) ToyBoxParent.LocalScale = Vector3.One;
    }

    /// <summary>A dirt item was dropped into the bin: it spins down inside and the lid closes behind it.</summary>
    public void DirtObjectsFunc()
    {
        if (Object is null || DustbinParent is null || DustbinTarget is null || DirtTarget is null) return;
        PutAway(Object, DustbinParent, DustbinSlot, DustbinTarget, DirtTarget);
        StartSequence(OpenDustbinClose());
        Counted();
    }

    /// <summary>A toy was dropped into the toy box: it spins down inside.</summary>
    public void ToyObjectsFunc()
    {
        if (Object is null || ToyBoxParent is null || ToyBoxTarget is null || ToyTarget is null) return;
        PutAway(Object, ToyBoxParent, ToyBoxSlot, ToyBoxTarget, ToyTarget);
        Counted();
    }

    public IEnumerable<Wait> OpenDustbinClose()
    {
        yield return Wait.ForSeconds(0.6f);
        CloseLid();
    }

    /// <summary>Everything is put away: the bin and the box go, and the brush comes for the dust.</summary>
    public IEnumerable<Wait> CleaningComplete()
    {
        yield return Wait.ForSeconds(1);
        BarFunc();
        if (DustbinTarget is not null) MoveToFunction(DustbinParent, DustbinTarget.Position + new Vector3(12, 0, 0), 20, MoveSeconds, EaseType.easeInOutBack);
        if (ToyBoxTarget is not null) MoveToFunction(ToyBoxParent, ToyBoxTarget.Position - new Vector3(12, 0, 0), 20, MoveSeconds, EaseType.easeInOutBack);
        if (BushTarget is not null) MoveToFunction(Bush, BushTarget.Position, 8, MoveSeconds, EaseType.easeInOutBack);
        SoundManager.instance?.PlaySlideInSound();
        yield return Wait.ForSeconds(1.6f);
        if (Bush?.GetComponent<ApplicatorListener>() is { } brush) brush.Enabled = true;
        BushHand?.SetActive(true);
    }

    private void PutAway(SceneObject thing, SceneObject container, int slot, SceneObject containerTarget, SceneObject depth)
    {
        thing.SetParent(container, keepWorldPosition: true);
        thing.SiblingIndex = slot;
        if (thing.GetComponent<Collider>() is { } collider) collider.Enabled = false;
        thing.Position = new Vector3(containerTarget.Position.X, thing.Position.Y, 0);
        SetAnimator(container, false);
        container.LocalScale = Vector3.One;
        RotateByFunction(thing, 360, 0.54f, EaseType.linear, LoopType.none);
        World.Tweens.MoveTo(thing, new Vector2(thing.Position.X, depth.Position.Y), new TweenOptions { Speed = 6, Time = 1, Ease = EaseType.easeInCubic });
    }

    /// <summary>Counts only up: the eighth thing ends the step, any more start nothing.</summary>
    private void Counted()
    {
        CleaningInt += 1;
        SoundManager.instance?.PlayItemPlacedSound();
        if (CleaningInt == ThingsToPutAway) StartSequence(CleaningComplete());
    }

    private void CloseLid()
    {
        if (OpenDustbin is not { ActiveSelf: true }) return;
        OpenDustbin.SetActive(false);
        SoundManager.instance?.PlayLidCloseSound();
    }
}
