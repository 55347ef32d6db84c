using System.Numerics;
using Nursery.Engine;
using Nursery.Game.Shell;

namespace Nursery.Game.Activities.Breakfast;

public sealed partial class KitcenView
{
    public const string BowlLayerName = "Layer";
    public const string BowlFormulaName = "Formula";

    public SceneObject? CakeMould;
    public SceneObject? MouldHand;
    public SceneObject? CakeMouldTarget1;
    public SceneObject? CakeMouldTarget2;
    public SceneObject? Oven;
    public SceneObject? OvenTarget;
    public SceneObject? OpenDoor;
    public SceneObject? ClosedDoor;
    public SceneObject? GreenButton;
    public SceneObject? RedButton;
    public SceneObject? OvenHand1;
    public SceneObject? OvenHand2;
    public SceneObject? OvenHand3;
    public SceneObject? BakedCake;

    /// <summary>Where the mould goes in the oven's drawing order: over the oven's inside, under its doors.</summary>
    public int MouldInOvenIndex = 1;

    public void BowlFunc()
    {
        if (Bowl is null) return;
        SetApplicator(Bowl, false);
        Turn(Bowl, -45);
        PutAt(Bowl, BowlTarget);

        BowlFormula2?.Object.SetActive(true);
        Bowl.FindChild(BowlLayerName)?.SetActive(false);
        Bowl.FindChild(BowlFormulaName)?.SetActive(false);
        EggBowl?.SetActive(false);

        CakeParticles?.Play();
        SoundManager.instance?.PlayItemPlacedSound();
        SoundManager.instance?.PlayWaterPouringLoop(true);
        StartSequence(BowlComplete());
    }

    /// <summary>The bowl empties a tenth as the mould fills a tenth, every 0.3 s.</summary>
    public IEnumerable<Wait> BowlComplete()
    {
        yield return Wait.ForSeconds(0.3f);
        for (var k = 1; k < FillSteps; k++)
        {
            SetFill(BowlFormula2, 1 - (k / (float)FillSteps));
            SetFill(MouldFormula, k / (float)FillSteps);
            yield return Wait.ForSeconds(0.3f);
        }

        SetFill(BowlFormula2, 0);
        SetFill(MouldFormula, 1);
        CakeParticles?.Stop();
        yield return Wait.ForSeconds(0.2f);

        SoundManager.instance?.PlayWaterPouringLoop(false);
        if (Bowl is not null) Move(Bowl, Beside(Bowl, 20), 26);
        MoveTo(Oven, OvenTarget, 8);
        yield return Wait.ForSeconds(1);

        SetApplicator(CakeMould, true);
        MouldHand?.SetActive(true);
    }

    /// <summary>The mould's first drop puts it in the oven; its second, after the bake, takes it out onto the table.</summary>
    public void CakeMouldFunc()
    {
        if (CakeMould is null) return;
        if (!CakeMouldOne)
        {
            SetApplicator(CakeMould, false);
            IntoTheOven(CakeMould);
            SetButton(OpenDoor, true);
            OvenHand1?.SetActive(true);
            CakeMouldOne = true;
            SoundManager.instance?.PlayItemPlacedSound();
            return;
        }

        SetApplicator(CakeMould, false);
        if (Oven is not null) Move(Oven, Beside(Oven, -20), 26);
        OutOfTheOven(CakeMould);
        if (CakeMouldTarget1 is not null) Move(CakeMould, CakeMouldTarget1.Position + new Vector3(20, 0, 0), 26);
        Part3?.SetActive(true);
        MoveTo(CakeStand, CakeStandTarget, 8);
        MoveTo(CakeGrid, CakeGridTarget, 8);
        CreamHand?.SetActive(true);
        SoundManager.instance?.PlayItemPlacedSound();
    }

    /// <summary>
    /// The mould goes inside the oven, drawn under its doors, and its place there becomes its home, so
    /// a drop beside the table after the bake puts it back in the oven rather than on the table.
    /// </summary>
    private void IntoTheOven(SceneObject mould)
    {
        if (Oven is not null)
        {
            mould.SetParent(Oven, keepWorldPosition: true);
            mould.SiblingIndex = MouldInOvenIndex;
        }

        if (CakeMouldTarget2 is not null)
        {
            mould.Position = CakeMouldTarget2.Position;
            mould.LocalScale = CakeMouldTarget2.LocalScale;
        }

        RecordHome(mould);
    }

    private void OutOfTheOven(SceneObject mould)
    {
        if (CakeMouldTarget1 is null) return;
        if (CakeMouldTarget1.Parent is { } table) mould.SetParent(table, keepWorldPosition: true);
        mould.Position = CakeMouldTarget1.Position;
        mould.LocalScale = CakeMouldTarget1.LocalScale;
    }

    /// <summary>The open door was tapped: it closes and the start button wakes.</summary>
    private void CloseOvenDoor()
    {
        OpenDoor?.SetActive(false);
        ClosedDoor?.SetActive(true);
        SetButton(GreenButton, true);
        SetButton(OpenDoor, false);
        OvenHand1?.SetActive(false);
        OvenHand3?.SetActive(true);
        SoundManager.instance?.PlayButtonClickSound();
    }

    /// <summary>The closed door was tapped after the bake: it opens and the mould can come out.</summary>
    private void OpenOvenDoor()
    {
        OpenDoor?.SetActive(true);
        ClosedDoor?.SetActive(false);
        OvenHand2?.SetActive(false);
        SetApplicator(CakeMould, true);
        MouldHand?.SetActive(true);
        MouldHand?.GetComponent<Engine.Animation.Animator>()?.SetBool(SecondParameter, true);
        SetCollider(CakeMouldTarget1, true);
        SoundManager.instance?.PlayButtonClickSound();
    }

    public IEnumerable<Wait> OvenComplete()
    {
        yield return Wait.ForSeconds(3);
        BakedCake?.SetActive(true);
        SoundManager.instance?.PlayOvenBellSound();
        RedButton?.SetActive(false);
        GreenButton?.SetActive(true);
        OvenHand2?.SetActive(true);
        SetButton(ClosedDoor, true);
    }
}
