using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Animation;
using Nursery.Game.Shell;

namespace Nursery.Game.Activities.Breakfast;

public sealed partial class KitcenView
{
    /// <summary>The crumbs are drawn further in front than the sparkle, over the baby's face.</summary>
    private const float CrumbsInFront = 90;

    public SceneObject? Fork;
    public SceneObject? ForkTarget;
    public SceneObject? ForkHand;
    public SceneObject? CakePiece;
    public SceneObject? CakePieceTarget;
    public SceneObject? OpenFace;

    private Animator? BabyAnimator => Baby?.GetComponent<Animator>();

    /// <summary>The fork touched the cake on the plate: it picks up a piece, and the drag carries on toward the baby.</summary>
    public void ForkFunc()
    {
        if (Fork?.GetComponent<Animator>() is { } fork)
        {
            fork.Enabled = true;
            fork.Play(ForkAnimState, -1);
        }

        BabyAnimator?.SetBool(SecondParameter, true);
        SetAnimator(Baby, false);
        SetApplicator(Fork, true);
        SoundManager.instance?.PlayItemPlacedSound();
        CakeEat = true;
        StartSequence(ForkComplete());
    }

    public IEnumerable<Wait> ForkComplete()
    {
        yield return Wait.ForSeconds(1);
        SetAnimator(Fork, false);
        ForkHand?.SetActive(true);
        ForkHand?.GetComponent<Animator>()?.SetBool(SecondParameter, true);
        SetCollider(CakePieceTarget, true);
        CakeEat = false;
        ForkInt += 1;
        CutCake();
    }

    /// <summary>The mouth opens while the fork is carried; letting go with the piece eaten feeds the baby.</summary>
    public void FaceFunc()
    {
        if (FaceBool)
        {
            OpenFace?.SetActive(true);
            return;
        }

        if (CakeEat || CakePiece is { ActiveSelf: true })
        {
            OpenFace?.SetActive(false);
            return;
        }

        OpenFace?.SetActive(false);
        if (CakeDropParticles is not null && CakePieceTarget is not null)
        {
            var at = CakePieceTarget.Position;
            CakeDropParticles.Object.Position = at with { Z = at.Z - CrumbsInFront };
            CakeDropParticles.Clear();
            CakeDropParticles.Play();
        }

        if (BabyAnimator is { } baby)
        {
            baby.Enabled = true;
            baby.SetBool(FourthParameter, true);
            baby.Play(EatingAnimationState, 0);
        }

        SoundManager.instance?.PlayMunchSound();

        if (ForkInt <= 2) StartSequence(BabyEatingComplete());
        if (ForkInt >= 3) FinishFeeding();
        CakeEat = true;
    }

    public IEnumerable<Wait> BabyEatingComplete()
    {
        yield return Wait.ForSeconds(1.6f);
        BabyAnimator?.SetBool(FourthParameter, false);
        SetAnimator(Baby, false);
        SetApplicator(Fork, true);
        SetCollider(Fork, true);
        ForkHand?.SetActive(true);
        ForkHand?.GetComponent<Animator>()?.SetBool(SecondParameter, false);
    }

    public IEnumerable<Wait> BabyThreeTimeEating()
    {
        yield return Wait.ForSeconds(1.4f);
        if (BabyAnimator is not { } baby) yield break;
        baby.SetBool(FourthParameter, false);
        baby.SetBool(SecondParameter, false);
        baby.SetBool(ThirdParameter, true);
        SoundManager.instance?.PlayBabyLaughSound();
    }

    public void CakePieceFun() => CakePiece?.SetActive(false);

    /// <summary>
    /// The third piece is eaten: fork and plate leave and the banner comes. The fork's drag goes off
    /// too, so it cannot be caught on its way out.
    /// </summary>
    private void FinishFeeding()
    {
        if (Fork is not null) Move(Fork, Beside(Fork, 12), 20);
        if (Plate is not null) Move(Plate, Beside(Plate, -18), 20);
        NextButton?.SetActive(true);
        CoinsWinnig?.SetActive(true);
        CoinsWinnig?.BringToFront();
        NextButton?.BringToFront();
        SetCollider(Fork, false);
        SetApplicator(Fork, false);
        SoundManager.instance?.PlayLevelCompleteSound();
        StartSequence(BabyThreeTimeEating());
    }

    /// <summary>One more piece is gone from the cake on the plate: whole, then a piece, two, three.</summary>
    private void CutCake()
    {
        if (CakeCake2 is null || CakeCream2 is null) return;
        if (Child(CakeCake2, 0) is { ActiveSelf: true })
        {
            ShowStage(1);
            HideStage(0);
        }
        else if (Child(CakeCake2, 1) is { ActiveSelf: true })
        {
            ShowStage(2);
            HideStage(1);
        }
        else
        {
            SetImage(CakeCake2, false);
            SetImage(CakeCream2, false);
            ShowStage(0);
        }
    }

    private void ShowStage(int index)
    {
        Child(CakeCake2, index)?.SetActive(true);
        Child(CakeCream2, index)?.SetActive(true);
    }

    private void HideStage(int index)
    {
        Child(CakeCake2, index)?.SetActive(false);
        Child(CakeCream2, index)?.SetActive(false);
    }

    private static SceneObject? Child(SceneObject? parent, int index) =>
        parent is not null && index < parent.ChildCount ? parent.GetChild(index) : null;
}
