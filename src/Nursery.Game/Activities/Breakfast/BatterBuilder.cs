/*
 * Builds the batter panel and stores its objects in KitcenView, whose handlers are called when a
 * dragged thing touches a collider. Build makes one prop after another under the same parent, and
 * sibling order is drawing order. Things that show a later moment, such as pouring milk or a
 * broken shell, are made now and kept hidden, empty or transparent. Hands comes last because it
 * reads back the props that the earlier methods stored in the view. Positions are in the panel's
 * coordinates unless the parent is a prop.
 */
using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Animation;
using Nursery.Engine.Rendering;
using Nursery.Engine.UI;
using Nursery.Game.Activities.Common;
using Nursery.Game.Scenery;
using static Nursery.Game.Activities.Breakfast.KitchenProps;
using L = Nursery.Game.Activities.Breakfast.KitchenLayout;

namespace Nursery.Game.Activities.Breakfast;

/// <summary>
/// Scene data of the batter panel "Part1": the egg, the milk, the milk-powder box with its spoon and
/// the salt on the shelf, the mixing bowl on the table, and the flour, the mixer and the mould waiting
/// out of view for their turn. Only the egg can be dragged at first.
/// </summary>
public static class BatterBuilder
{
    /// <summary>
    /// Angle of the tipped bottle; the stream inside it is turned by the opposite angle.
    /// </summary>
    private const float MilkPourDegrees = -125;
    private const float SaltShakeDegrees = 180;

    /// <summary>
    /// Colours handed to the particle streams, one for each thing that is poured or shaken.
    /// </summary>
    private static readonly Color Milk = Color.FromBytes(255, 255, 255, 255);
    private static readonly Color Powder = Color.FromBytes(255, 248, 230, 255);
    private static readonly Color Salt = Color.FromBytes(250, 250, 255, 255);
    private static readonly Color Flour = Color.FromBytes(250, 246, 240, 255);
    private static readonly Color Batter = Color.FromBytes(255, 190, 90, 255);

    public static SceneObject Build(SceneObject stage, KitcenView view)
    {
        var part = Ui.Group(stage, "Part1", L.Part1Home);
        view.Part1 = part;

        Bowl(part, view);
        Egg(part, view);
        MilkBottle(part, view);
        MilkBox(part, view);
        SaltBottle(part, view);
        FlourBowl(part, view);
        Mixer(part, view);
        Mould(part, view);
        OvenBuilder.Build(part, view);
        // Must follow the props: it dereferences the egg, spoon and mould from the view, and as
        // the last children the hands draw over them.
        Hands(part, view);
        return part;
    }

    private static void Bowl(SceneObject part, KitcenView view)
    {
        // The collider starts off, as the bowl is a thing to drag only later in the recipe.
        var bowl = Draggable(part, "BowlImage", "bowl", L.Bowl, colliderOn: false);
        var box = bowl.Object.GetComponent<Engine.Physics.BoxCollider>()!;
        // Replaces the box that Draggable made with one of the layout's own size, moved 20 up from
        // the bowl's centre.
        box.Size = L.BowlCollider;
        box.Offset = new Vector2(0, 20);
        bowl.OnEnterCollider += view.BowlFunc;
        view.Bowl = bowl.Object;

        // Children in drawing order: the contents (the egg under the milk), the stirring overlay, the
        // batter sprite kept hidden, then the front lip; the mixer is put in at index 3, under the lip.
        var formula = Ui.Group(bowl.Object, KitcenView.BowlFormulaName, new Vector2(0, 28));
        view.EggBowl = Picture(formula, "EggBowl", "egg-in-bowl", new Vector2(-14, 4), shown: false).Object;
        view.CakeFormula = Picture(formula, "CakeFormula", "bowl-milk", Vector2.Zero);
        view.CakeFormula.FillMethod = FillMethod.Vertical;
        // A fill of 0 draws nothing, so the milk can rise in the bowl as the amount grows.
        view.CakeFormula.FillAmount = 0;
        view.Formula1 = Picture(formula, "Formula1", "bowl-flour", new Vector2(0, 8));
        // Active but with zero alpha, so the flour layer can be faded in through its colour
        // without switching the object on.
        view.Formula1.Color = new Color(1, 1, 1, 0);
        view.FormulaAnim = Picture(bowl.Object, "FormulaAnim", "bowl-swirl", new Vector2(0, 30), shown: false).Object;
        view.OrangeFormula = Picture(bowl.Object, "OrangeFormula", "bowl-batter", Vector2.Zero, shown: false);
        // The lip is the fourth child, at index 3, after the formula group, the swirl and the
        // batter. Putting the mixer in at 3 moves the lip to 4 and so in front of it; another
        // child added before this line would shift that slot.
        Picture(bowl.Object, KitcenView.BowlLayerName, "bowl-front", new Vector2(0, 2));
        // Made after the lip, so the tipped batter draws over the bowl's front.
        view.BowlFormula2 = Picture(bowl.Object, "BowlFormula2", "bowl-batter-tipped", new Vector2(8, 30), shown: false);
        view.BowlFormula2.FillMethod = FillMethod.Vertical;

        view.BowlTarget = Mark(part, "BowlTarget", L.BowlTarget);
        // Hangs from the target rather than the bowl, so the drops keep their place whatever the
        // bowl does. It starts stopped.
        view.CakeParticles = Stream(view.BowlTarget, "CakeParticles", "batter-drop", new Vector2(92, -40), Batter, rate: 30, size: 20, speed: 40, playing: false);
    }

    private static void Egg(SceneObject part, KitcenView view)
    {
        // The one prop built with dragging on, which makes it the first step.
        var egg = Draggable(part, "Egg", "egg", L.Egg, dragOn: true);
        egg.OnEnterCollider += view.EggFunc;
        // The animator is off, so the egg stays whole until something enables the crack.
        egg.Object.AddComponent(new Animator { Enabled = false, Controller = EggCrackClip.Controller() });
        view.Egg = egg.Object;
        // Shell and yolk are children of the egg, so they appear wherever it has been dragged.
        view.BrokeEgg = Picture(egg.Object, "BrokeEgg", "egg-shell-broken", new Vector2(0, 6), shown: false).Object;
        view.FallingEgg = Picture(egg.Object, "FallingEgg", "egg-yolk", new Vector2(0, -20), shown: false).Object;
        view.EggTarget = Mark(part, "EggTarget", L.EggTarget);
    }

    private static void MilkBottle(SceneObject part, KitcenView view)
    {
        var bottle = Draggable(part, "BottleImage", "milk-bottle", L.MilkBottle);
        bottle.OnEnterCollider += view.MilkBottleFunc;
        view.MilkBottle = bottle.Object;

        // A second picture of the bottle, already tipped, lies hidden at the same centre, so
        // pouring needs a change of picture and no turning of the dragged object.
        var pouring = Picture(bottle.Object, "FallingMilk", "milk-bottle", Vector2.Zero, shown: false).Object;
        Turned(pouring, MilkPourDegrees);
        view.FallingMilk = pouring;
        // Turned back upright, so the milk falls straight down from the bottle's neck.
        var stream = Ui.Group(pouring, "MilkStream", new Vector2(0, 70));
        // Cancels the parent's turn: -125 + 125 = 0.
        Turned(stream, -MilkPourDegrees);
        // Not marked as stopped like the other streams, as it sits under the hidden pouring
        // picture and comes into view with it.
        view.MilkParticles = Stream(stream, "MilkParticles", "milk-drop", Vector2.Zero, Milk, rate: 45, size: 18, speed: 50);
        view.FallingMilkTarget = Mark(part, "FallingMilkTarget", L.FallingMilkTarget);
    }

    /// <summary>The box holds the spoon and its front "Layer", which the spoon's scoop brings over the spoon.</summary>
    private static void MilkBox(SceneObject part, KitcenView view)
    {
        // The spoon, the front and the cap are children of this group, so their positions are
        // relative to it; the spoon's place on the panel is converted by subtracting L.MilkBox.
        var box = Ui.Group(part, "MilkBox", L.MilkBox);
        view.MilkBox = box;
        var tin = Picture(box, "MilkBoxImage", "milk-box", Vector2.Zero).Object;
        // Only the opening takes the spoon, so the spoon dips in rather than stopping at the tin's side.
        tin.AddComponent(new Engine.Physics.BoxCollider { Size = new Vector2(60, 40), Offset = new Vector2(0, 40) });

        // The spoon touches with its bowl, the end that scoops and pours.
        var spoon = Draggable(box, "SpoonImage", "spoon", L.Spoon - L.MilkBox, boxOffset: new Vector2(0, 39));
        // With the offset of 39 the box covers y from 11 to 67 above the spoon's centre, which
        // leaves the handle out.
        spoon.Object.GetComponent<Engine.Physics.BoxCollider>()!.Size = new Vector2(40, 56);
        spoon.OnEnterCollider += view.SpoonFunc;
        spoon.Object.AddComponent(new Animator { Enabled = false, Controller = SpoonScoopClip.Controller(Folder + "spoon", Folder + "spoon-full") });
        view.Spoon = spoon.Object;

        Picture(box, "Layer", "milk-box-front", new Vector2(0, 34));
        var cap = Ui.Button(box, "MilkBoxCap", Folder + "milk-box-cap", new Vector2(0, 66), view.OnFunctionalButton);
        // The cap is visible but cannot be pressed until its button is enabled.
        cap.Enabled = false;
        view.MilkBoxCap = cap.Object;

        // A child of the panel, not of the box, so this position needs no conversion, and the
        // powder stream below stays with the target.
        view.SpoonTarget = Mark(part, "SpoonTarget", L.SpoonTarget);
        view.SpoonMilkParticles = Stream(view.SpoonTarget, "SpoonMilkParticles", "powder", new Vector2(-6, 50), Powder, rate: 30, size: 14, speed: 30, playing: false);
    }

    private static void SaltBottle(SceneObject part, KitcenView view)
    {
        var salt = Draggable(part, "Salt", "salt-shaker", L.Salt);
        salt.OnEnterCollider += view.SaltFunc;
        view.SaltBottle = salt.Object;

        var shaking = Picture(salt.Object, "FallingSalt", "salt-shaker", Vector2.Zero, shown: false).Object;
        Turned(shaking, SaltShakeDegrees);
        // The clip is given the same 180 degrees so that it shakes about the upside-down pose
        // instead of turning the shaker upright.
        shaking.AddComponent(new Animator { Controller = ShakeClip.Shaking(SaltShakeDegrees) });
        view.FallingSalt = shaking;
        // The grains fall from the cap, which hangs at the bottom of the turned shaker.
        var grains = Ui.Group(salt.Object, "SaltStream", new Vector2(0, -60));
        // The stream is placed while its parent is still the upright salt, then moved under the
        // turned picture without changing place. In the turned picture's own axes the same point
        // is (0, 60), at the cap.
        grains.SetParent(shaking, keepWorldPosition: true);
        view.SaltParticles = Stream(grains, "SaltParticles", "salt-grain", Vector2.Zero, Salt, rate: 35, spread: 25, size: 10, speed: 40);
        view.SaltTarget = Mark(part, "SaltTarget", L.SaltTarget);
    }

    private static void FlourBowl(SceneObject part, KitcenView view)
    {
        // Waits at its home with the collider off, so it can touch nothing before its turn.
        var flour = Draggable(part, "FlourBowlImage", "flour-bowl", L.FlourBowlHome, colliderOn: false);
        flour.OnEnterCollider += view.FlourBowlFunc;
        view.FlourBowl = flour.Object;
        // The first target is where the hint hand starts its drag; the second carries the flour
        // dust, so it marks the pouring place.
        view.FlourBowlTarget = Mark(part, "FlourBowlTarget", L.FlourBowlTarget);
        view.FlourBowlTarget2 = Mark(part, "FlourBowlTarget2", L.FlourBowlTarget2);
        view.FlourParticles = Stream(view.FlourBowlTarget2, "FlourParticles", "flour-dust", new Vector2(-70, -6), Flour, rate: 40, spread: 30, size: 22, speed: 40, playing: false);
    }

    /// <summary>The mixer's picture is a child, so its stirring circles leave the mixer where it touched the bowl; its box is the whisk.</summary>
    private static void Mixer(SceneObject part, KitcenView view)
    {
        // Put together by hand instead of through Draggable, because the picture has to be a child
        // that can move apart from the object that is dragged.
        var mixer = Ui.Group(part, "MixerImage", L.MixerHome);
        // The parent group has no image of its own, so the body must catch the pointer for the
        // drag.
        Picture(mixer, "Body", "mixer", Vector2.Zero).Object.GetComponent<Image>()!.RaycastTarget = true;
        // Covers y from -80 to -30, the low end of the mixer. Both this box and the applicator
        // start disabled, and both are needed before a touch can reach MixerFunc.
        mixer.AddComponent(new Engine.Physics.BoxCollider { Size = new Vector2(60, 50), Offset = new Vector2(0, -55), Enabled = false });
        mixer.AddComponent<Engine.Physics.ContactBody>();
        var applicator = mixer.AddComponent<ApplicatorListener>();
        applicator.Enabled = false;
        applicator.OnEnterCollider += view.MixerFunc;
        // The clip moves the child with this name, so renaming "Body" above means changing it here
        // too.
        mixer.AddComponent(new Animator { Enabled = false, Controller = MixerStirClip.Controller("Body") });
        view.Mixer = mixer;
        view.MixerTarget = Mark(part, "MixerTarget", L.MixerTarget);
    }

    private static void Mould(SceneObject part, KitcenView view)
    {
        var mould = Draggable(part, "CakeMould", "mould", L.CakeMouldHome);
        mould.OnEnterCollider += view.CakeMouldFunc;
        view.CakeMould = mould.Object;
        view.MouldFormula = Picture(mould.Object, "MouldFormula", "mould-batter", new Vector2(0, 14));
        // Fills like the milk in the bowl: nothing shows at 0, and raising the amount lets the
        // batter rise in the mould.
        view.MouldFormula.FillMethod = FillMethod.Vertical;
        view.MouldFormula.FillAmount = 0;
        view.BakedCake = Picture(mould.Object, "BakedCake", "mould-cake", new Vector2(0, 26), shown: false).Object;
        // A contact area of 140 x 80 that starts off, so nothing can be dropped on it too early.
        view.CakeMouldTarget1 = Target(part, "CakeMouldTarget1", L.CakeMouldTarget1, new Vector2(140, 80), on: false);
    }

    private static void Hands(SceneObject part, KitcenView view)
    {
        // The only hand shown from the start, matching the egg as the first thing to drag.
        var egg = Glide(part, "EggHand", L.Egg, L.EggTarget + new Vector2(0, -60), shown: true);
        view.Egg!.GetComponent<ApplicatorListener>()!.Hand = egg;
        view.MilkHand = Glide(part, "MilkHand", L.MilkBottle, L.Bowl + new Vector2(-30, 40), applicatorOf: view.MilkBottle);
        // Has no glide, since the cap is pressed and not dragged; the hand just rests beside it.
        view.MilkCapHand = HintHandBuilder.Build(part, "MilkCapHand", L.MilkBox + new Vector2(10, 66), shown: false);

        var spoon = HintHandBuilder.Build(part, "SpoonHand", L.Spoon, shown: false);
        // The spoon is dragged twice, first to the box and then from the box to the bowl. Glide
        // makes a single move, so this hand is built and tied to its applicator directly.
        spoon.AddComponent(new Animator { Controller = GlideHandClip.Controller((L.Spoon, L.MilkBox + new Vector2(0, 20)), (L.MilkBox + new Vector2(0, 40), L.Bowl + new Vector2(20, 40))) });
        view.SpoonHand = spoon;
        view.Spoon!.GetComponent<ApplicatorListener>()!.Hand = spoon;

        view.SaltHand = Glide(part, "SaltHand", L.Salt, L.Bowl + new Vector2(30, 40), applicatorOf: view.SaltBottle);
        view.FlourBowlHand = Glide(part, "FlourBowlHand", L.FlourBowlTarget, L.Bowl + new Vector2(60, 30), applicatorOf: view.FlourBowl);
        view.MixerHand = Glide(part, "MixerHand", L.MixerTarget, L.Bowl + new Vector2(-20, 60), applicatorOf: view.Mixer);
        view.BowlHand = Glide(part, "BowlHand", L.Bowl, L.CakeMouldTarget1, applicatorOf: view.Bowl);

        var mould = HintHandBuilder.Build(part, "MouldHand", L.CakeMouldTarget1, shown: false);
        // CakeMouldTarget2 is given relative to the oven, so the oven's position is added to reach
        // panel coordinates.
        var inOven = L.OvenTarget + L.CakeMouldTarget2;
        // Two moves again: into the oven, and back out to the same spot.
        mould.AddComponent(new Animator { Controller = GlideHandClip.Controller((L.CakeMouldTarget1, inOven), (inOven, L.CakeMouldTarget1)) });
        view.MouldHand = mould;
        view.CakeMould!.GetComponent<ApplicatorListener>()!.Hand = mould;
    }

    /// <summary>A hint hand showing the drag from <paramref name="from"/> to <paramref name="to"/>, hidden by the applicator it belongs to.</summary>
    internal static SceneObject Glide(SceneObject parent, string name, Vector2 from, Vector2 to, bool shown = false, SceneObject? applicatorOf = null)
    {
        var hand = HintHandBuilder.Build(parent, name, from, shown);
        hand.AddComponent(new Animator { Controller = GlideHandClip.Controller((from, to)) });
        // Without an applicator the hand is left untied and the caller must set it, as is done for
        // the egg.
        if (applicatorOf?.GetComponent<ApplicatorListener>() is { } applicator) applicator.Hand = hand;
        return hand;
    }
}
