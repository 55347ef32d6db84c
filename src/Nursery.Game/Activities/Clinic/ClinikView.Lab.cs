/*
 * Runs the medicine lab, from its opening to the filled spoon sliding in beside the bed. OpenLab
 * resets the scene, draws a recipe and reveals it. Each ingredient passes through
 * MedicineIngredient and IngredientsComplete, and the third brings in the mixer; MixerFunc and
 * MixerComplete then ready the lab bottle, and LabBottleFunc and LabBottleComplete fill the spoon
 * and close the lab. Each drop handler starts a timed sequence that prepares the next step.
 * RememberLabSpoon has to run before the first reset, which puts the spoon where it was recorded.
 */
using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Animation;
using Nursery.Engine.Tweening;
using Nursery.Engine.UI;
using Nursery.Game.Shell;

namespace Nursery.Game.Activities.Clinic;

public sealed partial class ClinikView
{
    /// <summary>
    /// RackSlots skips the rack child of this name, so the drop point is not taken for an
    /// ingredient's slot.
    /// </summary>
    public const string IngredientPointName = "IngredientPoint";
    public const float PourSeconds = 2;
    private const float RecipeStepSeconds = 0.6f;

    /// <summary>The parent the mixer waits under, kept so the lab can take it back from the lab bottle.</summary>
    private SceneObject? mixerParent;

    /// <summary>Where the lab spoon waits: a second visit slides it in from there again, clear of the bottle.</summary>
    private Vector3 labSpoonWaiting;

    /// <summary>Whether the thermometer panel's hand was showing when the lab opened over it.</summary>
    private bool thermameterHandUnderLab;

    private void OpenLab()
    {
        MedicineScene?.SetActive(true);
        MedicineScene?.BringToFront();
        SetImage(MedGridHand, false);
        HideHandsUnderLab();
        PatientPoint?.SetActive(false);
        // The reset comes before the recipe: it switches off the colliders in the rack, and
        // IngredientsFunc then switches on those the recipe needs. The other way round, no
        // ingredient could be picked up.
        MedicineSceneReset();
        IngredientsFunc();
        LockGrid();
        SoundManager.instance?.PlayItemPickedSound();
        StartSequence(IngredientsComing());
    }

    private void RememberLabSpoon()
    {
        // Has to be read before the spoon first slides in; otherwise the reset would put it at the
        // wrong place.
        if (Spoon is not null) labSpoonWaiting = Spoon.LocalPosition;
    }

    public void MedicineSceneReset()
    {
        // The recipe entries start hidden, and IngredientsComing shows them one by one.
        foreach (var slot in Ingredients) slot?.Object.SetActive(false);
        foreach (var child in RackSlots()) SetCollider(child.ChildCount > 0 ? child.GetChild(0) : null, false);
        foreach (var slot in Ingredients)
        {
            // An entry's first child is its tick, which TickRecipeEntry shows again.
            if (slot is { Object.ChildCount: > 0 }) slot.Object.GetChild(0).SetActive(false);
        }

        WaterL?.SetActive(false);
        WaterH?.SetActive(false);
        IngredientsCount = 0;
        // The shake count belongs to the feeding that follows the lab, as do the two rattle flags
        // at the end of this method.
        CrackleInt = 0;
        SetApplicator(LabBottle, false);
        SetCollider(LabBottle, true);
        PutMixerBack();
        SetApplicator(Mixer, false);
        SetCollider(Mixer, true);
        // SpoonWater is what the baby drinks, so it starts full; SpoonWater2 is what the lab
        // bottle fills, so it starts empty.
        if (SpoonWater is not null) SpoonWater.FillAmount = 1;
        if (SpoonWater2 is not null) SpoonWater2.FillAmount = 0;
        if (Spoon is not null) Spoon.LocalPosition = labSpoonWaiting;
        if (MainSpoon is not null)
        {
            MainSpoon.Position = SpoonStartPos;
            // SpoonFunc gave the spoon the scale of its mark at the mouth; this undoes it.
            MainSpoon.LocalScale = Vector3.One;
        }

        CrackleDone = false;
        CrackleProgDone = true;
    }

    /// <summary>Draws a recipe of three different pictures and lets the rack ingredients that show them be poured.</summary>
    public void IngredientsFunc()
    {
        var recipe = RecipeDraw.Draw(IngResources, World.Random, World.Log);
        // Stops at the shorter of the two, so a short recipe leaves the remaining entries with
        // their old pictures.
        for (var i = 0; i < Ingredients.Length && i < recipe.Count; i++)
        {
            if (Ingredients[i] is not { } slot) continue;
            slot.Sprite = recipe[i];
            slot.SetNativeSize();
        }

        foreach (var child in RackSlots())
        {
            if (child.ChildCount == 0) continue;
            var ingredient = child.GetChild(0);
            // Matched by picture and not by name. Ingredients outside the recipe keep the collider
            // the reset switched off.
            if (ingredient.GetComponent<Image>()?.Sprite is { } sprite && recipe.Contains(sprite)) SetCollider(ingredient, true);
        }
    }

    /// <summary>
    /// With three entries they appear at 0.6, 1.2 and 1.8 s. A missing entry still takes its wait
    /// and its click.
    /// </summary>
    public IEnumerable<Wait> IngredientsComing()
    {
        foreach (var slot in Ingredients)
        {
            yield return Wait.ForSeconds(RecipeStepSeconds);
            slot?.Object.SetActive(true);
            SoundManager.instance?.PlayGridClickSound();
        }
    }

    /// <summary>An ingredient dropped into the lab bottle: its slot plays the pouring.</summary>
    public void MedicineIngredient()
    {
        if (IngredientObject is not { } ingredient) return;
        if (ingredient.Parent?.GetComponent<Animator>() is { } pouring)
        {
            // IngredientsComplete switches the slot's animator off after each pour, so it has to
            // be switched on before it plays.
            pouring.Enabled = true;
            pouring.Play(LabClips.PourState, 0);
        }

        if (ingredient.Name == "Honey") StartPouring(HoneyParticles);
        else if (ingredient.Name == "Bottle") StartPouring(BottleParticles);
        else SoundManager.instance?.PlayPlopSound();

        // The applicators go off for the length of the pour, so that a second ingredient is not
        // dropped in meanwhile; IngredientsComplete switches them on again.
        foreach (var entry in IngParent)
        {
            SetApplicator(entry, false);
            SoundManager.instance?.PlayItemPlacedSound();
        }

        // The ingredient is handed over as an argument, so the sequence keeps its own even if
        // IngredientObject changes during the wait.
        StartSequence(IngredientsComplete(ingredient));
    }

    public IEnumerable<Wait> IngredientsComplete(SceneObject ingredient)
    {
        yield return Wait.ForSeconds(PourSeconds);
        var slot = ingredient.Parent;
        // The animator goes off first, so that the clip no longer drives the parts moved and put
        // back below.
        if (slot?.GetComponent<Animator>() is { } pouring) pouring.Enabled = false;
        Move(ingredient, slot?.FindChild("Target"), 20, ease: EaseType.easeOutBack);
        // Each case gives the ingredient its waiting look again: the honey shows its jar and hides
        // the stick, the bottle takes the place of its tilted copy, and anything else puts its
        // piece back and hides it. Only the first two started the pouring loop, so only they stop
        // it.
        switch (ingredient.Name)
        {
            case "Honey":
                if (ingredient.GetComponent<Image>() is { } jar) jar.Enabled = true;
                ingredient.FindChild("Stick")?.SetActive(false);
                ingredient.SendToBack();
                HoneyParticles?.Stop();
                SoundManager.instance?.PlayWaterPouringLoop(false);
                break;
            case "Bottle":
                if (slot?.FindChild("RotateBottle") is { } tilted && slot.FindChild("Target") is { } target) tilted.Position = target.Position;
                ingredient.SetActive(true);
                slot?.FindChild("RotateBottle")?.SetActive(false);
                ingredient.SendToBack();
                BottleParticles?.Stop();
                SoundManager.instance?.PlayWaterPouringLoop(false);
                break;
            default:
                if (slot?.FindChild("Piece") is { } piece)
                {
                    if (slot.FindChild("PieceTarget") is { } pieceTarget) piece.Position = pieceTarget.Position;
                    piece.SetActive(false);
                }

                ingredient.SendToBack();
                break;
        }

        foreach (var entry in IngParent) SetApplicator(entry, true);
        UnlockGrid();
        TickRecipeEntry(ingredient);
        IngredientsCount++;
        // Just the third pour goes on to the mixer, which matches the recipe's three pictures; the
        // first and second end here.
        if (IngredientsCount != 3) yield break;

        Move(Mixer, MixerTarget, 8);
        // Lets the slide finish before the mixer is woken at its target.
        yield return Wait.ForSeconds(1);
        WakeWithHomeAt(Mixer, MixerTarget);
        MixerHand?.SetActive(true);
    }

    /// <summary>The mixer dropped into the lab bottle: it stirs there while the medicine rises.</summary>
    public void MixerFunc()
    {
        MixerHand?.SetActive(false);
        if (Mixer?.GetComponent<Animator>() is { } stirring)
        {
            stirring.Enabled = true;
            stirring.Play(LabClips.StirState, 0);
        }

        if (Mixer is not null && LabBottle is not null)
        {
            // Only the first parent is kept, so a later call cannot record the lab bottle as the
            // mixer's own parent.
            mixerParent ??= Mixer.Parent;
            Mixer.SetParent(LabBottle);
            // Fourth among the bottle's children, so the children after it are drawn over the
            // mixer.
            Mixer.SiblingIndex = 3;
        }

        SoundManager.instance?.PlayWaterPouringLoop(true);
        SoundManager.instance?.PlayMixingLoop(true);
        StartSequence(MixerComplete());
    }

    /// <summary>
    /// The low water shows at 1 s and the high at 2 s, the stirring stops at 3 s, and the bottle
    /// can be used at 4 s, once the spoon has slid in.
    /// </summary>
    public IEnumerable<Wait> MixerComplete()
    {
        yield return Wait.ForSeconds(1);
        WaterL?.SetActive(true);
        yield return Wait.ForSeconds(1);
        WaterL?.SetActive(false);
        WaterH?.SetActive(true);
        yield return Wait.ForSeconds(1);
        SoundManager.instance?.PlayWaterPouringLoop(false);
        SoundManager.instance?.PlayMixingLoop(false);
        if (Mixer?.GetComponent<Animator>() is { } stirring) stirring.Enabled = false;
        MoveAway(Mixer, new Vector2(12, 0), 20);
        Move(Spoon, SpoonTarget, 8);
        yield return Wait.ForSeconds(1);
        LabBottleHand?.SetActive(true);
        // Off since the reset, so the bottle could not be poured before the spoon was there.
        SetApplicator(LabBottle, true);
    }

    /// <summary>The lab bottle held over the spoon: it tips and pours.</summary>
    public void LabBottleFunc()
    {
        LabBottleHand?.SetActive(false);
        if (LabBottle is not null && LabBottleTarget is not null)
        {
            LabBottle.Position = LabBottleTarget.Position;
            LabBottle.EulerAngles = new Vector3(0, 0, 120);
        }

        StartPouring(LabBottleParticles);
        StartSequence(LabBottleComplete());
    }

    /// <summary>
    /// SpoonWater2 rises by a tenth every 0.2 s from 0.2 s on and is full at 2 s; the bottle stands
    /// upright again at 2.2 s.
    /// </summary>
    public IEnumerable<Wait> LabBottleComplete()
    {
        yield return Wait.ForSeconds(0.2f);
        for (var tenth = 1; tenth <= 9; tenth++)
        {
            if (SpoonWater2 is not null) SpoonWater2.FillAmount = tenth / 10f;
            yield return Wait.ForSeconds(0.2f);
        }

        if (SpoonWater2 is not null) SpoonWater2.FillAmount = 1;
        LabBottleParticles?.Stop();
        yield return Wait.ForSeconds(0.2f);

        SoundManager.instance?.PlayWaterPouringLoop(false);
        if (LabBottle is not null)
        {
            LabBottle.Position = LabBottlePosition;
            LabBottle.EulerAngles = Vector3.Zero;
        }

        SetApplicator(LabBottle, false);
        Move(Spoon, SpoonTarget, 20, new Vector2(-12, 0));
        // The lab stays open for this second so the spoon is seen sliding out to the left.
        yield return Wait.ForSeconds(1);

        MedicineScene?.SetActive(false);
        ShowHandsUnderLab();
        PatientPoint?.SetActive(true);
        Move(MainSpoon, MainSpoonTarget, 8);
        yield return Wait.ForSeconds(1);
        // Woken after the slide, so that the bedside and not the start off screen counts as its
        // home.
        WakeWithHomeAt(MainSpoon, MainSpoonTarget);
        MainSpoonHand?.SetActive(true);
    }

    /// <summary>
    /// The hands of the grid and of the thermometer panel point at what the lab covers: hidden with the
    /// holder, a hand a finished step shows meanwhile waits there for the lab to close.
    /// </summary>
    private void HideHandsUnderLab()
    {
        GridHands?.SetActive(false);
        // Read before the hand is hidden, or it would come out false each time. A missing hand
        // counts as not showing.
        thermameterHandUnderLab = ThermameterHand?.ActiveSelf == true;
        ThermameterHand?.SetActive(false);
    }

    private void ShowHandsUnderLab()
    {
        GridHands?.SetActive(true);
        // The panel's hand returns only if it was showing before; the grid's holder always
        // returns, since each hand in it keeps its own state.
        if (thermameterHandUnderLab) ThermameterHand?.SetActive(true);
    }

    private void StartPouring(Engine.Particles.ParticleEffect? particles)
    {
        particles?.Play();
        SoundManager.instance?.PlayWaterPouringLoop(true);
        // The honey and the bottle get the placed sound as well; the lab bottle's pour goes
        // without it.
        if (particles == HoneyParticles || particles == BottleParticles) SoundManager.instance?.PlayItemPlacedSound();
    }

    /// <summary>Ticks the first recipe entry that shows the ingredient's picture; none, no tick.</summary>
    private void TickRecipeEntry(SceneObject ingredient)
    {
        var sprite = ingredient.GetComponent<Image>()?.Sprite;
        foreach (var entry in Ingredients)
        {
            if (entry is null || entry.Sprite != sprite) continue;
            if (entry.Object.ChildCount > 0) entry.Object.GetChild(0).SetActive(true);
            SoundManager.instance?.PlayTickSound();
            return;
        }
    }

    /// <summary>
    /// The mixer goes back under its own parent, keeping its place on screen, so a missed drop on a
    /// later visit sends it home under the right parent and not to a place measured from the bottle.
    /// </summary>
    private void PutMixerBack()
    {
        // There is nothing to undo before the first stirring, when no parent is recorded yet, or
        // when the mixer is already home.
        if (Mixer is null || mixerParent is null || Mixer.Parent == mixerParent) return;
        Mixer.SetParent(mixerParent);
    }

    /// <summary>
    /// Gives a copy, so a caller may change the rack while going through it, and an empty array
    /// when there is no rack.
    /// </summary>
    private IEnumerable<SceneObject> RackSlots() =>
        RackIngredients?.Children.Where(c => c.Name != IngredientPointName).ToArray() ?? [];
}
