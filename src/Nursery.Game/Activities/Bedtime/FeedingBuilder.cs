/*
 * Builds the objects of the bottle stage and stores in the SleepingView the references its feeding
 * methods need. Build lays out the table and targets, then lets a helper make each group of items;
 * the helpers hook the view's methods to the items' contact, drag and click events. The view must
 * therefore exist before Build runs. Later siblings are drawn over earlier ones, so the order of
 * creation is also the layering. Apart from the jug, the dragged items start with their
 * applicators disabled, and the view enables them one after another as the stage advances.
 */
using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Animation;
using Nursery.Engine.Particles;
using Nursery.Engine.Rendering;
using Nursery.Engine.UI;
using Nursery.Game.Activities.Common;
using Nursery.Game.Scenery;

namespace Nursery.Game.Activities.Bedtime;

/// <summary>
/// Scene data of the bottle stage: the table and, on it, the jug, the bottle, the teat cap, the
/// powder box with its lid and the spoon, their targets and hint hands, the bottle's progress bar
/// and the water and powder. All of it waits off to the left until the bottle button slides it in.
/// Nothing rests on or slides across its own target.
/// </summary>
public static class FeedingBuilder
{
    /// <summary>
    /// Shifts a hint hand right and down from the spot it points at, since y runs up.
    /// </summary>
    private static readonly Vector2 HandOffset = new(10, -14);

    public static void Build(SceneObject stage, SleepingView view)
    {
        // The table is a sibling of FeederScene rather than its child, so the view has to slide,
        // reset and remove it separately.
        view.Table = Ui.Image(stage, "Table", "bedtime/table", BedtimeLayout.TableHome).Object;
        var scene = Ui.Group(stage, "FeederScene", BedtimeLayout.FeederSceneHome);
        view.FeederScene = scene;

        // These two are bare places without a collider: the view reads their positions to set the
        // jug down for pouring and to rest the bottle after its shake.
        view.WaterJugTarget = Ui.Group(scene, "WaterJugTarget", BedtimeLayout.WaterJugTarget);
        view.FeederPosition = Ui.Group(scene, "FeederPosition", BedtimeLayout.FeederPosition);
        // The collider stays off until SpoonComplete has finished the scoop, so an empty spoon
        // gets no answer over the bottle.
        var spoonTarget = BedtimeParts.Target(scene, "SpoonTarget", BedtimeLayout.SpoonTarget, new Vector2(100, 80), enabled: false);
        // SpoonFunc copies this rotation to the spoon, so turning the target is what tips the
        // powder out at 35 degrees.
        spoonTarget.LocalEulerAngles = new Vector3(0, 0, BedtimeLayout.SpoonTipDegrees);
        view.SpoonTarget = spoonTarget;
        Ui.Group(scene, ApplicatorListener.ProgressBarTargetName, BedtimeLayout.ProgressBarTarget);

        Powder(scene, view);
        Bottle(scene, view);
        Jug(scene, view);
        Bar(scene);
        // This is the other Powder overload, which takes a holder and returns its particle effect;
        // the call above builds the box, lid and spoon.
        view.MilkParticles = Powder(Ui.Group(scene, "MilkParticles", BedtimeLayout.MilkParticles));
    }

    private static void Jug(SceneObject scene, SleepingView view)
    {
        var jug = BedtimeParts.Draggable(scene, "JugImage", "bedtime/jug", BedtimeLayout.Jug);
        jug.GetComponent<ApplicatorListener>()!.OnEnterCollider += view.JugFunc;
        // The pouring picture is a child of the jug, and JugFunc switches off just the jug's own
        // Image, so the child still shows and brings its water along.
        var pouring = Ui.Image(jug, "WaterJug", "bedtime/jug-pouring", Vector2.Zero).Object;
        view.WaterParticles = Water(Ui.Group(pouring, "WaterParticles", new Vector2(72, 12)));
        pouring.SetActive(false);
        view.JugImage = jug;
        view.WaterJug = pouring;
        // The hand hangs on the scene and not on the jug, so dragging the jug doesn't carry it
        // away.
        view.JugHand = HintHandBuilder.Build(scene, "JugHand", BedtimeLayout.Jug + HandOffset);
        jug.GetComponent<ApplicatorListener>()!.Hand = view.JugHand;
    }

    /// <summary>The box stands behind its front ("Layer"), so a spoon that scoops dips into it.</summary>
    private static void Powder(SceneObject scene, SleepingView view)
    {
        // With the group at zero, its children use the same coordinates as the rest of the scene.
        var set = Ui.Group(scene, "PowderSet", Vector2.Zero);
        var box = Ui.Image(set, "MilkBoxImage", "bedtime/milk-box", BedtimeLayout.MilkBox);
        // The contact box is 20 units smaller than the picture each way, so a spoon must come
        // slightly inside the edge to touch it.
        box.Object.AddComponent(new Engine.Physics.BoxCollider { Size = box.NativeSize - new Vector2(20, 20) });
        view.MilkBottle = box.Object;

        var spoon = BedtimeParts.Draggable(set, "SpoonImage", "bedtime/spoon", BedtimeLayout.Spoon, enabled: false);
        var applicator = spoon.GetComponent<ApplicatorListener>()!;
        applicator.OnEnterCollider += view.SpoonFunc;
        // SpoonComplete and FeedingReset find this child by the name "Milk" to hide it, so the
        // name has to stay in step with them.
        Ui.Image(spoon, "Milk", "bedtime/spoon-powder", new Vector2(-38, 6)).Object.SetActive(false);
        // Disabled so that the scoop waits for SpoonFunc, which enables the animator and plays the
        // clip from its start.
        spoon.AddComponent(new Animator { Enabled = false, Controller = SpoonScoopClip.Controller() });
        view.Spoon = spoon;
        // Subtracting the box's place turns the spot into an offset within the box, here (235,
        // -135) - (205, -95) = (30, -40).
        view.SpoonScoopSpot = Ui.Group(box.Object, "SpoonScoopSpot", BedtimeLayout.SpoonInBox - BedtimeLayout.MilkBox);

        // Created after the spoon to be drawn over it. As a sibling of the box it doesn't follow
        // it, so the view moves both.
        var front = Ui.Image(set, "Layer", "bedtime/milk-box-front", BedtimeLayout.MilkBox + new Vector2(0, -30)).Object;
        view.MilkBoxFront = front;

        // The lid is clicked, not dragged, and stays disabled until JugComplete has the water in
        // the bottle.
        var cap = Ui.Button(set, "MilkBoxCap", "bedtime/milk-box-lid", BedtimeLayout.MilkCap, view.OnFunctionalButton);
        cap.Enabled = false;
        view.MilkCap = cap.Object;
        view.MilkCapHand = HintHandBuilder.Build(scene, "MilkCapHand", BedtimeLayout.MilkCap + HandOffset, shown: false);

        var hand = HintHandBuilder.Build(scene, "SpoonHand", BedtimeLayout.Spoon + HandOffset, shown: false);
        hand.AddComponent(new Animator { Controller = PointerController(BedtimeLayout.Spoon + HandOffset, BedtimeLayout.SpoonTarget + HandOffset) });
        view.SpoonHand = hand.GetComponent<Animator>();
        applicator.Hand = hand;
    }

    private static void Bottle(SceneObject scene, SleepingView view)
    {
        var bottle = BedtimeParts.Draggable(scene, "FeederImage", "bedtime/bottle", BedtimeLayout.Feeder, SleepingView.FeederRestScale, enabled: false);
        var applicator = bottle.GetComponent<ApplicatorListener>()!;
        // Both events lead to FeederFunc, which tells the shake from the drink by its FeederOne
        // flag.
        applicator.OnEnterCollider += view.FeederFunc;
        applicator.OnDragEnabled += view.FeederFunc;
        var milk = Ui.Image(bottle, "Contents", "bedtime/bottle-milk", new Vector2(0, -14));
        milk.FillMethod = FillMethod.Vertical;
        milk.FillAmount = 0;
        view.BottleContents = milk;
        Ui.Image(bottle, "Marks", "bedtime/bottle-marks", new Vector2(0, -10));
        // The cap is later parented here at scale 1 and inherits the bottle's 0.7, the scale it is
        // built with below, so it keeps its size when screwed on.
        view.FeederCapTarget = Ui.Group(bottle, "FeederCapTarget", new Vector2(0, 112));
        view.Feeder = bottle;

        var cap = BedtimeParts.Draggable(scene, "FeederCap", "bedtime/teat-cap", BedtimeLayout.FeederCap, SleepingView.FeederRestScale, enabled: false);
        cap.GetComponent<ApplicatorListener>()!.OnEnterCollider += view.FeederCapFunc;
        view.FeederCap = cap;
        view.FeederCapHand = HintHandBuilder.Build(scene, "FeederCapHand", BedtimeLayout.FeederCap + HandOffset, shown: false);
        cap.GetComponent<ApplicatorListener>()!.Hand = view.FeederCapHand;

        var hand = HintHandBuilder.Build(scene, "FeederHand", BedtimeLayout.Feeder + HandOffset, shown: false);
        // The mouth is given from the screen's centre, so the second spot, (80, -26.5), is right
        // once the scene has slid to the centre.
        hand.AddComponent(new Animator { Controller = PointerController(BedtimeLayout.Feeder + HandOffset, BedtimeLayout.Mouth + HandOffset) });
        view.FeederHand = hand.GetComponent<Animator>();
        applicator.Hand = hand;
    }

    private static void Bar(SceneObject scene)
    {
        // FeedingReset looks this bar up by name among the children of the bottle's parent, so it
        // must stay a sibling of the bottle. It waits below the play area.
        var bar = ProgressBarBuilder.Build(scene, ApplicatorListener.ProgressBarName, BedtimeLayout.ProgressBarHome);
        bar.LocalScale = new Vector3(BedtimeLayout.ProgressBarScale, BedtimeLayout.ProgressBarScale, 1);
        Ui.Image(bar, "Icon", "bedtime/grid-bottle", new Vector2(-205, 4), new Vector2(80, 80));
    }

    /// <summary>A hint hand that points at its first spot, and at its second while "Second" is true.</summary>
    private static AnimationController PointerController(Vector2 first, Vector2 second) => new AnimationController()
        .Bool(SleepingView.SecondParameter)
        .State("First", new AnimationClip("First").Position("", (0, first)))
        .State(SleepingView.SecondParameter, new AnimationClip(SleepingView.SecondParameter).Position("", (0, second)))
        .Transition("First", SleepingView.SecondParameter, Condition.IsTrue(SleepingView.SecondParameter))
        .Transition(SleepingView.SecondParameter, "First", Condition.IsFalse(SleepingView.SecondParameter));

    /// <summary>
    /// At 40 drops a second living at most 0.5 seconds, about 20 are in the air, well under the
    /// limit of 50.
    /// </summary>
    private static ParticleEffect Water(SceneObject holder) => holder.AddComponent(new ParticleEffect
    {
        Sprite = "bathing/water-drop",
        SpriteNativeSize = 28,
        EmissionRate = 40,
        MaxParticles = 50,
        Lifetime = new ValueRange(0.35f, 0.5f),
        StartSpeed = new ValueRange(60, 110),
        StartSize = new ValueRange(12, 18),
        EndSizeFactor = 0.7f,
        Direction = -90,
        Spread = 14,
        EmitRadius = 6,
        Gravity = new Vector2(0, -600),
    });

    /// <summary>
    /// Slower and wider than the water, with grains that shrink and fade; about 18 live at once,
    /// under the limit of 40.
    /// </summary>
    private static ParticleEffect Powder(SceneObject holder) => holder.AddComponent(new ParticleEffect
    {
        Sprite = "bedtime/powder-grain",
        SpriteNativeSize = 20,
        EmissionRate = 30,
        MaxParticles = 40,
        Lifetime = new ValueRange(0.4f, 0.6f),
        StartSpeed = new ValueRange(20, 50),
        StartSize = new ValueRange(8, 14),
        EndSizeFactor = 0.5f,
        EndColor = Color.White.WithAlpha(0.2f),
        Direction = -90,
        Spread = 30,
        EmitRadius = 10,
        Gravity = new Vector2(0, -300),
    });
}
