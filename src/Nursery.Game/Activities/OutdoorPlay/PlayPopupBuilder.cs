/*
 * Builds the contents of the jumper and pool popups and hands the references that play needs to
 * the OutdoorView. Jumper and Pool follow the same course: the variants, their choice buttons, a
 * drop target, the baby with its hand, and a close button that starts hidden. The handlers wired
 * here are the view's own methods, which find variants, figures and close buttons by object name,
 * so the names given here are part of the contract. Both return the choice items that are locked
 * until bought.
 */
using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Animation;
using Nursery.Game.Activities.Common;
using Nursery.Game.Activities.Common.Baby;
using Nursery.Game.Scenery;

namespace Nursery.Game.Activities.OutdoorPlay;

/// <summary>
/// Scene data of the jumper and the pool: each popup's variants with their choice buttons (the
/// third bought in the coin shop), the baby to drag in, and the jump bar or the pool's toys.
/// </summary>
public static class PlayPopupBuilder
{
    /// <summary>
    /// The order counts: the first colour becomes Jumper1, which is on show at the start, and the
    /// last one is the locked choice. PoolColours works alike.
    /// </summary>
    private static readonly string[] JumperColours = ["coral", "sky", "mint"];
    private static readonly string[] PoolColours = ["sky", "pink", "yellow"];
    private static readonly string[] ToySprites = ["toy-duck", "toy-ball", "toy-boat", "toy-starfish", "toy-fish"];

    // The standing baby's box in its own art units (y up from the root between the hips).
    private static readonly (Vector2 Centre, Vector2 Size) StandingBox = (new(0, 120), new(260, 520));

    public static List<SceneObject> Jumper(SceneObject background, OutdoorView view)
    {
        view.JumperPopup = OutdoorParts.Popup(background, "JumperPopup", out var card);
        view.Jumpers = Ui.Group(card, "Jumpers", Vector2.Zero);
        for (var i = 0; i < JumperColours.Length; i++)
        {
            // Numbered from 1, as CloseJumper goes back to "Jumper1" by name and the choice
            // buttons use the same numbering.
            var jumper = Ui.Image(view.Jumpers, "Jumper" + (i + 1), "outdoor/trampoline-" + JumperColours[i], OutdoorLayout.JumperStage).Object;
            jumper.LocalScale = new Vector3(1.5f, 1.5f, 1);
            jumper.SetActive(i == 0);
        }

        var locked = Choices(card, "Jumper", c => ["outdoor/trampoline-" + c], JumperColours, 0.34f, view.OnJumperClick, view);
        view.JumpingBabyTarget = OutdoorParts.Target(card, "JumpingBabyTarget", OutdoorLayout.JumpingBabyTarget, new Vector2(160, 70));

        var holder = Ui.Group(card, "JumpingBabyHolder", Vector2.Zero);
        // The animator sits on the baby's parent, where JumpFunc looks for it, and is off until
        // the first tap. Dividing by the scale makes up for the baby's own scaling: at a scale of
        // 0.5, a height of 100 is given as 200 and looks like 100 again.
        holder.AddComponent(new Animator { Enabled = false, Controller = OutdoorClips.Jump(OutdoorLayout.JumpHeight / OutdoorLayout.BabyScale) });
        var baby = Ui.Group(holder, "JumpingBaby", OutdoorLayout.JumpingBabyHome, BabyBuilder.FrameSize);
        // Turns the root point into a fraction of the frame and flips Y, as the pivot counts from
        // the bottom. In a frame of 400 by 800, a root point of (200, 500) would give (0.5,
        // 0.375).
        baby.GetComponent<Engine.UI.RectTransform>()!.Pivot = new Vector2(BabyBuilder.RootPoint.X / BabyBuilder.FrameSize.X, 1 - (BabyBuilder.RootPoint.Y / BabyBuilder.FrameSize.Y));
        baby.LocalScale = new Vector3(OutdoorLayout.BabyScale, OutdoorLayout.BabyScale, 1);
        // Three poses lie on the same spot, and the standing one is shown first. CloseJumper finds
        // them by these names to return to it.
        Figure(baby, "BabyStand", BabyPose.Standing, BabyMotion.Idle, true);
        Figure(baby, "BabyJump", BabyPose.Jumping, null, false);
        Figure(baby, "BabyFlying", BabyPose.Airborne, null, false);
        Draggable(baby, view.JumpingBabyFunc);
        var button = baby.AddComponent<Engine.UI.Button>();
        button.AddListener(view.JumpFunc);
        // Off until JumpingBabyFunc has put the baby on the jumper, so a touch before that can't
        // count as a bounce.
        button.Enabled = false;
        view.JumpingBaby = baby;
        view.JumpingBabyHand = OutdoorParts.Hand(card, "JumpingBabyHand", OutdoorLayout.JumpingBabyHome + new Vector2(0, 40), shown: true);
        // The listener exists because Draggable added it above; this line can't move before that
        // call.
        baby.GetComponent<ApplicatorListener>()!.Hand = view.JumpingBabyHand;
        view.ClickHand = OutdoorParts.Hand(card, "ClickHand", OutdoorLayout.JumpingBabyTarget + new Vector2(0, 40));

        var bar = HappinessBarBuilder.Build(card, OutdoorLayout.JumpBar, OutdoorView.JumpsToFill);
        bar.Animator.Object.Name = "HappyBar2";
        bar.Animator.Object.LocalScale = new Vector3(OutdoorLayout.JumpBarScale, OutdoorLayout.JumpBarScale, 1);
        // Shown by JumpingBabyFunc once there is something to count.
        bar.Animator.Object.SetActive(false);
        view.HappyBar2 = bar.Animator;
        // CrossPopup knows this button as "CrossJumperPopup", although the view's field is called
        // CrossJumpingPopup. BarFunc2 shows it after the tenth tap.
        view.CrossJumpingPopup = OutdoorParts.Close(card, "CrossJumperPopup", OutdoorLayout.CardClose, view.CrossPopup, shown: false);
        return locked;
    }

    public static List<SceneObject> Pool(SceneObject background, OutdoorView view)
    {
        view.SwimmingPopup = OutdoorParts.Popup(background, "SwimmingPopup", out var card);
        view.Pools = Ui.Group(card, "Pools", Vector2.Zero);
        for (var i = 0; i < PoolColours.Length; i++)
        {
            var pool = Ui.Group(view.Pools, "Pool" + (i + 1), OutdoorLayout.PoolStage);
            // Water must come before Rim and both before anything else, because IntoPool places
            // the swimmer at index 1, between them.
            Ui.Image(pool, "Water", "outdoor/pool-water", Vector2.Zero);
            Ui.Image(pool, "Rim", "outdoor/pool-rim-" + PoolColours[i], Vector2.Zero);
            pool.SetActive(i == 0);
            if (i == 0) view.ThatPool = pool;
        }

        var locked = Choices(card, "Pool", c => ["outdoor/pool-water", "outdoor/pool-rim-" + c], PoolColours, 0.19f, view.OnSwimmingClick, view);
        view.SwimmingBabyTarget = OutdoorParts.Target(card, "SwimmingBabyTarget", OutdoorLayout.Water, OutdoorLayout.WaterSize);
        // Covers the same area as the baby's target but has a name of its own, so the two kinds of
        // drop can be told apart.
        OutdoorParts.Target(card, "ToyTarget", OutdoorLayout.Water, OutdoorLayout.WaterSize);

        var holder = Ui.Group(card, "SwimmingBabyHolder", Vector2.Zero);
        var figure = BabyBuilder.Build(holder, "SwimmingBaby", BabyPose.SwimReady, position: OutdoorLayout.SwimmingBabyHome);
        figure.TakesInput = true;
        figure.Animate(new BabyMotionMap().RestingIn(BabyMotion.Wiggle));
        var baby = figure.Root;
        baby.LocalScale = new Vector3(OutdoorLayout.BabyScale, OutdoorLayout.BabyScale, 1);
        Draggable(baby, view.SwimmingBabyFunc);
        view.SwimmingBaby = baby;
        view.SwimmingBabyHand = OutdoorParts.Hand(card, "SwimmingBabyHand", OutdoorLayout.SwimmingBabyHome + new Vector2(0, 40), shown: true);
        baby.GetComponent<ApplicatorListener>()!.Hand = view.SwimmingBabyHand;
        // Describes the swimmer without building it here; SwimmingBabyFunc makes one from it at
        // each drop, and ClosePool destroys it.
        view.Baby = new Template("Baby", root =>
        {
            var swimmer = BabyBuilder.BuildInto(root, BabyPose.Swimming);
            swimmer.Animate(new BabyMotionMap().RestingIn(BabyMotion.Splash));
        });

        view.CrossPoolPopup = OutdoorParts.Close(card, "CrossPoolPopup", OutdoorLayout.CardClose, view.CrossPopup, shown: false);
        // Has to follow the close button, since each toy's applicator is given a reference to it.
        Toys(card, view);
        return locked;
    }

    private static void Toys(SceneObject card, OutdoorView view)
    {
        view.ToyGrid = Ui.Image(card, "ToyGrid", "outdoor/toy-panel", OutdoorLayout.ToyGrid).Object;
        view.ToyTransform = Ui.Group(view.ToyGrid, "ToyTransform", Vector2.Zero);
        view.ToyHand = OutdoorParts.Hand(view.ToyGrid, "ToyHand", OutdoorLayout.ToySlots[0]);
        // The view has five toy fields, so ToySprites needs at least five entries; a sixth toy
        // would be built but not put back by ClosePool.
        var toys = new SceneObject[ToySprites.Length];
        for (var i = 0; i < toys.Length; i++)
        {
            var toy = OutdoorParts.Draggable(view.ToyTransform, "Toy" + (i + 1), "outdoor/" + ToySprites[i], OutdoorLayout.ToySlots[i], "Toy");
            // Disabled while the toy lies in the panel; ClosePool switches it off again after a
            // visit.
            toy.AddComponent(new Animator { Enabled = false, Controller = OutdoorClips.Float() });
            var applicator = toy.GetComponent<ApplicatorListener>()!;
            applicator.CrossPoolPopup = view.CrossPoolPopup;
            applicator.Hand = view.ToyHand;
            toys[i] = toy;
        }

        (view.Toy1, view.Toy2, view.Toy3, view.Toy4, view.Toy5) = (toys[0], toys[1], toys[2], toys[3], toys[4]);
        // Hidden until the baby is in the water, when SwimmingBabyFunc shows it.
        view.ToyGrid.SetActive(false);
    }

    /// <summary>The variants' choice buttons, named like the variants; the last waits to be bought.</summary>
    private static List<SceneObject> Choices(SceneObject card, string prefix, Func<string, string[]> pictures, string[] colours, float pictureScale, Action onClick, OutdoorView view)
    {
        var locked = new List<SceneObject>();
        for (var i = 0; i < colours.Length; i++)
        {
            // Holder, item and button all share this name. The button's is the one that counts, as
            // the click handlers compare the selected object's name with the variants'.
            var name = prefix + (i + 1);
            var holder = Ui.Group(card, name, OutdoorLayout.ChoiceButtons[i], new Vector2(100, 100));
            var item = Ui.Group(holder, name, Vector2.Zero, new Vector2(100, 100));
            var face = Ui.Button(item, name, "outdoor/choice-button", Vector2.Zero, onClick).Object;
            foreach (var picture in pictures(colours[i])) Ui.Image(face, "Picture", picture, Vector2.Zero).Object.LocalScale = new Vector3(pictureScale, pictureScale, 1);
            // With three colours, 0 and 1 stop here and only 2 gets a price tag, so the list
            // returned holds one item. The tag hangs on the holder, outside the item it covers.
            if (i < colours.Length - 1) continue;
            PriceTagBuilder.Attach(holder, OutdoorLayout.LockedVariantPrice, new Vector2(0, -48), view.OnItems, cover: item, scale: 0.6f);
            locked.Add(item);
        }

        return locked;
    }

    private static void Figure(SceneObject baby, string name, BabyPose pose, BabyMotion? motion, bool shown)
    {
        var figure = BabyBuilder.Build(baby, name, pose);
        // Anchoring the figure at the baby's pivot puts the poses on the same root point, so
        // changing between them doesn't shift the baby.
        figure.Root.GetComponent<Engine.UI.RectTransform>()!.SetAnchors(baby.GetComponent<Engine.UI.RectTransform>()!.Pivot);
        figure.TakesInput = true;
        // Jumping and airborne pass null and get no resting motion.
        if (motion is { } rest) figure.Animate(new BabyMotionMap().RestingIn(rest));
        figure.Root.SetActive(shown);
    }

    private static void Draggable(SceneObject baby, Action onEnter)
    {
        // The standing box serves both babies, whatever their pose. Centred at (0, 120) and sized
        // 260 by 520, it reaches from -130 to 130 across and from -140 to 380 upwards, before the
        // baby's scale.
        baby.AddComponent(new Engine.Physics.BoxCollider { Offset = StandingBox.Centre, Size = StandingBox.Size });
        baby.AddComponent<Engine.Physics.ContactBody>();
        baby.AddComponent<ApplicatorListener>().OnEnterCollider += onEnter;
    }
}
