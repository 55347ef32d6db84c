/*
 * Plays the bottle stage as a chain of steps, each arming the next. Positioning records where
 * everything starts, and StartFeeding resets the set and slides it in. JugFunc, OpenMilkBox,
 * SpoonFunc, FeederCapFunc and FeederFunc then answer the child's actions, most of them starting a
 * timed sequence that enables the next item. SpoonFunc and FeederFunc each serve two steps, told
 * apart by SpoonOne and FeederOne. Pour animates the level in the bottle alongside those
 * sequences, so its durations must match their waits.
 */
using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Tweening;
using Nursery.Engine.UI;
using Nursery.Game.Activities.Common;
using Nursery.Game.Shell;

namespace Nursery.Game.Activities.Bedtime;

/// <summary>The bottle: water from the jug, powder from the box, the teat cap, a good shake, and the baby drinks.</summary>
public sealed partial class SleepingView
{
    public const float FeederRestScale = 0.7f;
    /// <summary>
    /// Fill levels run from 0 to 1: water rises to 0.55, powder lifts it to 0.7, and drinking
    /// lowers it to 0.08.
    /// </summary>
    private const float WaterLevel = 0.55f;
    private const float MilkLevel = 0.7f;
    private static readonly Engine.Rendering.Color WaterTint = new(0.78f, 0.92f, 1f);

    /// <summary>The box's front, drawn over a spoon that dips in; it goes where the box goes.</summary>
    public SceneObject? MilkBoxFront;

    /// <summary>Where in the box the spoon dips; it goes with the box.</summary>
    public SceneObject? SpoonScoopSpot;

    /// <summary>
    /// The cap changes parent when it is screwed on, so its home is kept as a local place and scale
    /// together with the parent they belong to.
    /// </summary>
    private Vector3 feederCapHome;
    private Vector3 feederCapScale = Vector3.One;
    private SceneObject? feederCapHolder;
    private Vector3 milkBoxFrontPosition;

    /// <summary>
    /// Has to run while everything still stands at its start, since FeedingReset returns the items
    /// to whatever is recorded here.
    /// </summary>
    public override void Positioning()
    {
        if (FeederCap is not null) (FeederCapPosition, feederCapHolder, feederCapHome, feederCapScale) = (FeederCap.Position, FeederCap.Parent, FeederCap.LocalPosition, FeederCap.LocalScale);
        if (MilkBoxFront is not null) milkBoxFrontPosition = MilkBoxFront.Position;
        if (Feeder is not null) FeederStartPosition = Feeder.Position;
        if (JugImage is not null) JugStartPosition = JugImage.Position;
        if (Spoon is not null) SpoonPosition = Spoon.Position;
        if (Table is not null) TablePosition = Table.Position;
        if (FeederScene is not null) FeederScenePosition = FeederScene.Position;
        if (MilkBottle is not null) MilkBoxPosition = MilkBottle.Position;
        if (MilkCap is not null) MilkCapPosition = MilkCap.Position;
    }

    private void StartFeeding()
    {
        SetButton(World.Input.SelectedObject, false);
        // The reset comes before the slide, because it puts the scene and table back on the left,
        // where the moves must begin.
        FeedingReset();
        // The set is laid out from the screen's centre, so bringing its origin to the screen's own
        // x puts each item in its place; the heights are kept.
        var screenX = Object.Position.X;
        if (FeederScene is not null) Move(FeederScene, new Vector3(screenX, FeederScene.Position.Y, 0), 20, EaseType.easeInBack);
        if (Table is not null) Move(Table, new Vector3(screenX, Table.Position.Y, 0), 20, EaseType.easeInBack);
        FeederGridHand?.SetActive(false);
        LockGrid();
    }

    /// <summary>Puts the whole feeding set back where it started, ready to slide in again.</summary>
    public void FeedingReset()
    {
        foreach (var gone in new[] { JugImage, MilkCap, Spoon, MilkBottle, MilkBoxFront, Feeder, Table }) gone?.SetActive(true);
        // The scene goes home first: the item positions below are world positions recorded with it
        // there, and moving it afterwards would drag the items off them.
        if (FeederScene is not null) FeederScene.Position = FeederScenePosition;
        if (FeederCap is not null)
        {
            // The cap rode on the bottle last time: give it back to its own place.
            if (feederCapHolder is not null && FeederCap.Parent != feederCapHolder) FeederCap.SetParent(feederCapHolder, keepWorldPosition: false);
            FeederCap.LocalPosition = feederCapHome;
            FeederCap.LocalEulerAngles = Vector3.Zero;
            FeederCap.LocalScale = feederCapScale;
            // Undoes FeederCapFunc, which turned the collider off.
            SetCollider(FeederCap, true);
        }

        if (Feeder is not null)
        {
            Feeder.Position = FeederStartPosition;
            Feeder.LocalEulerAngles = Vector3.Zero;
            Feeder.LocalScale = new Vector3(FeederRestScale, FeederRestScale, FeederRestScale);
        }

        SetCollider(Feeder, true);
        // True means the next FeederFunc call is the shake; FeederComplete clears it to make the
        // following one the drink.
        FeederOne = true;
        // The mouth takes the bottle only once it is shaken, and the hint points at the bottle again.
        FeederTarget?.SetActive(false);
        FeederHand?.SetBool(SecondParameter, false);
        if (BottleContents is not null) BottleContents.FillAmount = 0;
        if (FillOf(Feeder?.Parent?.FindChild(ApplicatorListener.ProgressBarName)) is { } fill) fill.FillAmount = 0;

        if (MilkBottle is not null) MilkBottle.Position = MilkBoxPosition;
        if (MilkCap is not null) MilkCap.Position = MilkCapPosition;
        if (MilkBoxFront is not null) MilkBoxFront.Position = milkBoxFrontPosition;
        SetCollider(MilkBottle, true);
        SetButton(MilkCap, false);
        // The lid goes on top of its siblings so that it covers the box and the box's front.
        MilkCap?.BringToFront();

        if (Spoon is not null)
        {
            Spoon.Position = SpoonPosition;
            Spoon.LocalEulerAngles = Vector3.Zero;
            Spoon.FindChild("Milk")?.SetActive(false);
        }

        // The next contact counts as the scoop, and the spot over the bottle stays closed until
        // the spoon has powder.
        SpoonOne = false;
        SetCollider(SpoonTarget, false);

        if (JugImage is not null)
        {
            JugImage.Position = JugStartPosition;
            JugImage.Parent?.BringToFront();
        }

        // Swaps the pouring picture back for the standing jug and makes the jug, the first step,
        // draggable again.
        SetImage(JugImage, true);
        WaterJug?.SetActive(false);
        JugHand?.SetActive(true);
        SetApplicator(JugImage, true);
        SetCollider(JugImage, true);

        if (Table is not null) Table.Position = TablePosition;
    }

    /// <summary>
    /// Handles the jug reaching its target: it is set in place, can no longer be dragged, and pours
    /// while JugComplete times the end.
    /// </summary>
    public void JugFunc()
    {
        SetImage(JugImage, false);
        WaterJug?.SetActive(true);
        if (JugImage is not null && WaterJugTarget is not null) JugImage.Position = WaterJugTarget.Position with { Z = 0 };
        SetApplicator(JugImage, false);
        WaterParticles?.Play();
        SoundManager.instance?.PlayWaterPouringLoop(true);
        StartSequence(JugComplete());
        if (BottleContents is not null) BottleContents.Color = WaterTint;
        // Lasts as long as JugComplete's first wait, so the level reaches 0.55 just as the water
        // stops; halfway, at 1.4 seconds, it is 0.275.
        StartSequence(Pour(0, WaterLevel, 2.8f));
    }

    public IEnumerable<Wait> JugComplete()
    {
        yield return Wait.ForSeconds(2.8f);
        WaterParticles?.Stop();
        SoundManager.instance?.PlayWaterPouringLoop(false);
        yield return Wait.ForSeconds(0.2f);
        Leave(JugImage, 12, 20);
        SetButton(MilkCap, true);
        MilkCapHand?.SetActive(true);
    }

    /// <summary>
    /// Lid off, the spoon becomes draggable and its hint appears.
    /// </summary>
    private void OpenMilkBox()
    {
        Leave(MilkCap, -12, 20);
        MilkCapHand?.SetActive(false);
        SetApplicator(Spoon, true);
        SoundManager.instance?.PlayButtonClickSound();
        SpoonHand?.Object.SetActive(true);
    }

    /// <summary>
    /// Called for both spoon contacts: the first scoops powder from the box, the second tips it
    /// into the bottle.
    /// </summary>
    public void SpoonFunc()
    {
        if (!SpoonOne)
        {
            // The spoon dips in where the powder is, wherever on the box it touched.
            if (Spoon is not null && SpoonScoopSpot is not null) Spoon.Position = SpoonScoopSpot.Position with { Z = 0 };
            SetAnimator(Spoon, true);
            // Starting at 0 makes the scoop run from its beginning each time the stage is played.
            Spoon?.GetComponent<Engine.Animation.Animator>()?.Play(SpoonAnimationState, 0);
        }
        else
        {
            if (Spoon is not null && SpoonTarget is not null)
            {
                Spoon.Position = SpoonTarget.Position with { Z = 0 };
                // Takes the target's tilt as well as its place, so the spoon leans over the
                // bottle.
                Spoon.EulerAngles = SpoonTarget.EulerAngles;
            }

            MilkParticles?.Play();
            // White drops the water tint and shows the milk picture in its own colours.
            if (BottleContents is not null) BottleContents.Color = Engine.Rendering.Color.White;
            StartSequence(Pour(WaterLevel, MilkLevel, 2.8f));
        }

        SoundManager.instance?.PlayItemPlacedSound();
        // The flag is passed by value, so the sequence keeps its branch even though it sets
        // SpoonOne itself two seconds later.
        StartSequence(SpoonComplete(SpoonOne));
    }

    public IEnumerable<Wait> SpoonComplete(bool overTheBottle)
    {
        if (!overTheBottle)
        {
            yield return Wait.ForSeconds(2);
            // The animator is switched off before dragging is allowed again, so the clip and the
            // finger don't both drive the spoon.
            SetAnimator(Spoon, false);
            SetApplicator(Spoon, true);
            SpoonHand?.Object.SetActive(true);
            // Sends the hint from the spoon's resting place to the spot over the bottle.
            SpoonHand?.SetBool(SecondParameter, true);
            SpoonOne = true;
            // The spot over the bottle answers only a spoon that carries powder.
            SetCollider(SpoonTarget, true);
            yield break;
        }

        yield return Wait.ForSeconds(2.8f);
        MilkParticles?.Stop();
        Spoon?.FindChild("Milk")?.SetActive(false);
        yield return Wait.ForSeconds(0.2f);
        Leave(Spoon, 12, 20);
        // The box and its front leave with the same figures, so the two pictures stay together.
        Leave(MilkBottle, -12, 20);
        Leave(MilkBoxFront, -12, 20);
        FeederCapHand?.SetActive(true);
        SetApplicator(FeederCap, true);
    }

    public void FeederCapFunc()
    {
        SetApplicator(FeederCap, false);
        // Screwed on, the cap goes wherever the bottle goes and no longer answers contacts.
        SetCollider(FeederCap, false);
        if (FeederCap is not null && FeederCapTarget is not null)
        {
            // Parented to the bottle, the cap follows its moves, tilt and scale without further
            // code; FeedingReset hands it back.
            FeederCap.SetParent(FeederCapTarget, keepWorldPosition: false);
            FeederCap.LocalPosition = Vector3.Zero;
            FeederCap.LocalEulerAngles = Vector3.Zero;
            FeederCap.LocalScale = Vector3.One;
        }

        FeederCapHand?.SetActive(false);
        SetApplicator(Feeder, true);
        SoundManager.instance?.PlayItemPlacedSound();
        FeederHand?.Object.SetActive(true);
    }

    /// <summary>
    /// With FeederOne set, the bottle has been shaken and goes to rest; otherwise it has reached
    /// the mouth and the baby drinks.
    /// </summary>
    public void FeederFunc()
    {
        if (FeederOne)
        {
            if (FeederPosition is not null) Move(Feeder, FeederPosition.Position, 20);
            SoundManager.instance?.PlayWaterPouringLoop(false);
            StartSequence(FeederComplete(true));
            return;
        }

        // Takes the pacifier out of the mouth by hiding its image, after which PacifierIn reports
        // false.
        if (FaceNipple is not null) SetImage(FaceNipple, false);
        Baby?.SetBool(SecondParameter, true);
        SetApplicator(Feeder, false);
        if (Feeder is not null && FeederTarget is not null)
        {
            Feeder.Position = FeederTarget.Position with { Z = 0 };
            Feeder.LocalScale = FeederTarget.LocalScale;
            // Added to the current rotation, which FeedingReset left at zero, so the bottle leans
            // by 17 degrees.
            Feeder.LocalEulerAngles += new Vector3(0, 0, 17);
        }

        SoundManager.instance?.PlayItemPlacedSound();
        StartSequence(FeederComplete(false));
        // The three seconds equal the waits in FeederComplete, 0.3 + 1.3 + 1.4, so the bottle
        // empties as the drinking ends.
        StartSequence(Pour(MilkLevel, 0.08f, 3));
    }

    public IEnumerable<Wait> FeederComplete(bool shaken)
    {
        if (shaken)
        {
            yield return Wait.ForSeconds(2);
            FeederHand?.Object.SetActive(true);
            FeederHand?.SetBool(SecondParameter, true);
            SetApplicator(Feeder, true);
            // Cleared together with opening the mouth's target, so the next contact is taken as
            // the drink.
            FeederOne = false;
            // The mouth can be reached only now, with the bottle at rest away from the face.
            FeederTarget?.SetActive(true);
            yield break;
        }

        // The baby drinks for three seconds, gulping now and then.
        yield return Wait.ForSeconds(0.3f);
        SoundManager.instance?.PlayDrinkingSound();
        yield return Wait.ForSeconds(1.3f);
        SoundManager.instance?.PlayDrinkingSound();
        yield return Wait.ForSeconds(1.4f);
        BarFunc();
        Leave(Feeder, 12, 20);
        Leave(Table, -30, 40, EaseType.easeOutBack);
        Baby?.SetBool(SecondParameter, false);
        Baby?.SetBool(ThirdParameter, true);
        SoundManager.instance?.PlayBabyLaughSound();
        yield return Wait.ForSeconds(2);
        Baby?.SetBool(ThirdParameter, false);
        FeederTick?.SetActive(true);
        NippleGridHand?.SetActive(true);
        // Opens the pacifier stage; its grid button is the parent of this hand.
        SetButton(NippleGridHand?.Parent, true);
        // Turns the buttons in GridButtons back on, among them the bottle's, which StartFeeding
        // had disabled, so feeding can be repeated.
        foreach (var entry in GridButtons) SetButton(entry, true);
        // Once the blanket is up the story has been earned, so a repeated feeding opens it again.
        if (BlanketUp) SetStoryButton(true);
    }

    /// <summary>The level inside the bottle moves from one fill to another over the pour.</summary>
    private IEnumerable<Wait> Pour(float from, float to, float seconds)
    {
        // Without contents there is nothing to fill, and the sequence ends at once.
        if (BottleContents is null) yield break;
        for (var t = 0f; t < seconds; t += Time.DeltaTime)
        {
            BottleContents.FillAmount = from + ((to - from) * (t / seconds));
            yield return Wait.NextFrame;
        }

        // The last frame falls short of the end, so the exact level is set here; a duration of
        // zero skips the loop and lands here directly.
        BottleContents.FillAmount = to;
    }

    /// <summary>
    /// Looks for the fill image under the bar's first child, even if inactive, and gives null for a
    /// missing or childless bar.
    /// </summary>
    private static Image? FillOf(SceneObject? bar) => bar is { ChildCount: > 0 } ? bar.GetChild(0).GetComponentInChildren<Image>(includeInactive: true) : null;

    /// <summary>
    /// Switches just the Image component, leaving the object active so that its children still
    /// show; a missing object or image is ignored.
    /// </summary>
    private static void SetImage(SceneObject? sceneObject, bool enabled)
    {
        if (sceneObject?.GetComponent<Image>() is { } image) image.Enabled = enabled;
    }
}
