/*
 * Creates the medicine lab as one panel and stores its objects in the fields of ClinikView, whose
 * handlers run the mixing. Build lays out the recipe, the bottle, the mixer and the spoon, lets
 * RackBuilder add the rack, then adds three drop effects and hides the panel. The bottle and the
 * mixer can be dragged, but their applicators start switched off; once on, they report what they
 * enter to LabBottleFunc and MixerFunc.
 */
using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Animation;
using Nursery.Engine.Particles;
using Nursery.Engine.Physics;
using Nursery.Engine.Rendering;
using Nursery.Engine.UI;
using Nursery.Game.Activities.Common;
using Nursery.Game.Scenery;

namespace Nursery.Game.Activities.Clinic;

/// <summary>
/// Scene data of the medicine lab, a panel over the whole play area: the recipe card with its three
/// entries, the lab bottle with its two levels and the mixer's drop point, the mixer waiting out of
/// view, the spoon the medicine is poured on, and the rack of ingredients below.
/// </summary>
public static class LabBuilder
{
    public static void Build(SceneObject parent, ClinikView view)
    {
        var lab = Ui.Image(parent, "MedicineScene", "clinic/lab-panel", ClinicLayout.Lab, takesInput: true).Object;
        view.MedicineScene = lab;

        var recipe = Ui.Image(lab, "Recipe", "clinic/recipe-card", ClinicLayout.Recipe).Object;
        // Select is lazy, so ToArray is what builds the entries, once and at this point; kept as a
        // bare query, it would build new ones each time it was read.
        view.Ingredients = ClinicLayout.RecipeY.Select((y, i) => (Image?)RecipeEntry(recipe, i, y)).ToArray();

        LabBottle(lab, view);
        Mixer(lab, view);
        Spoon(lab, view);
        RackBuilder.Build(lab, view);
        view.HoneyParticles = Drops(lab, "HoneyParticles", ClinicLayout.PourSpot + new Vector2(0, -40), "clinic/drop-honey");
        view.BottleParticles = Drops(lab, "BottleParticles", ClinicLayout.PourSpot + new Vector2(-30, -40), "clinic/drop-syrup");
        view.LabBottleParticles = Drops(lab, "LabBottleParticles", ClinicLayout.LabPour, "clinic/drop-medicine");
        lab.SetActive(false);
    }

    private static Image RecipeEntry(SceneObject recipe, int index, float y)
    {
        // The entry has no picture yet, and its number counts from one: index 0 gives
        // "Ingredient1". Entry and tick are hidden separately, so showing the entry does not show
        // its tick.
        var entry = Ui.Image(recipe, "Ingredient" + (index + 1), null, new Vector2(0, y), new Vector2(100, 100));
        var tick = Ui.Image(entry.Object, "Tick", "common/check-mark", new Vector2(40, -34), new Vector2(48, 48)).Object;
        tick.SetActive(false);
        entry.Object.SetActive(false);
        return entry;
    }

    private static void LabBottle(SceneObject lab, ClinikView view)
    {
        var bottle = ClinicGridBuilder.Draggable(lab, "LabBottle", "clinic/lab-bottle", ClinicLayout.LabBottle);
        var applicator = bottle.GetComponent<ApplicatorListener>()!;
        applicator.Enabled = false;
        applicator.OnEnterCollider += view.LabBottleFunc;
        // Both levels stand at the same spot and start hidden, so the look of the bottle depends
        // on which of them is shown.
        view.WaterL = Level(bottle, "WaterL", "clinic/lab-water-low");
        view.WaterH = Level(bottle, "WaterH", "clinic/lab-water-high");
        // The collider sits on a child of the bottle, so the drop area, 130 by 170 and centred 10
        // below the bottle's middle, moves along with it.
        var point = Ui.Group(bottle, "InjectionPoint", new Vector2(0, -10), new Vector2(130, 170));
        point.AddComponent(new BoxCollider { Size = new Vector2(130, 170) });
        view.LabBottle = bottle;
        view.LabBottleTarget = Ui.Group(lab, "LabBottleTarget", ClinicLayout.LabBottleTarget);
        // The hand is a child of the lab, not of the bottle, so moving the bottle does not carry
        // it along.
        view.LabBottleHand = HintHandBuilder.Build(lab, "LabBottleHand", ClinicLayout.LabBottle + new Vector2(10, -20), shown: false);
        applicator.Hand = view.LabBottleHand;
    }

    /// <summary>A level of medicine behind the bottle's glass, hidden until the stirring.</summary>
    private static SceneObject Level(SceneObject bottle, string name, string sprite)
    {
        var level = Ui.Image(bottle, name, sprite, new Vector2(0, -38)).Object;
        level.SendToBack();
        level.SetActive(false);
        return level;
    }

    private static void Mixer(SceneObject lab, ClinikView view)
    {
        view.MixerTarget = Ui.Group(lab, "MixerTarget", ClinicLayout.MixerTarget);
        var mixer = ClinicGridBuilder.Draggable(lab, "Mixer", "clinic/mixer", ClinicLayout.MixerStart);
        mixer.AddComponent(new Animator { Enabled = false, Controller = LabClips.Stir() });
        var applicator = mixer.GetComponent<ApplicatorListener>()!;
        applicator.Enabled = false;
        applicator.OnEnterCollider += view.MixerFunc;
        // The mixer is built at MixerStart, out of view, but the hand is placed by MixerTarget,
        // where the mixer is to be picked up.
        view.MixerHand = HintHandBuilder.Build(lab, "MixerHand", ClinicLayout.MixerTarget + new Vector2(6, -40), shown: false);
        applicator.Hand = view.MixerHand;
        view.Mixer = mixer;
    }

    private static void Spoon(SceneObject lab, ClinikView view)
    {
        view.SpoonTarget = Ui.Group(lab, "SpoonTarget", ClinicLayout.SpoonTarget);
        // The feeding's spoon has the same object name; this one is view.Spoon, that one
        // view.MainSpoon. This one is a plain image with a collider the size of its picture and
        // has no applicator here.
        var spoon = Ui.Image(lab, "SpoonImage", "clinic/spoon", ClinicLayout.SpoonStart).Object;
        spoon.AddComponent(new BoxCollider { Size = spoon.GetComponent<Image>()!.NativeSize });
        var medicine = FeedingBuilder.Medicine(spoon);
        // Medicine sets only how the image fills, not how much, so the empty start is set here.
        medicine.FillAmount = 0;
        view.SpoonWater2 = medicine;
        view.Spoon = spoon;
    }

    /// <summary>
    /// Makes drops that fall: they start downwards at 40 to 80 and gravity adds 400 per second. The
    /// shortest fall is 40 × 0.35 + 200 × 0.35², about 39, and the longest 80 × 0.5 + 200 × 0.5²,
    /// or 90. At 14 drops a second living at most 0.5 s, about 7 are alive at once, well under the
    /// cap of 24.
    /// </summary>
    private static ParticleEffect Drops(SceneObject lab, string name, Vector2 position, string sprite)
    {
        var holder = Ui.Group(lab, name, position);
        return holder.AddComponent(new ParticleEffect
        {
            Sprite = sprite,
            SpriteNativeSize = 28,
            EmissionRate = 14,
            MaxParticles = 24,
            Lifetime = new ValueRange(0.35f, 0.5f),
            StartSpeed = new ValueRange(40, 80),
            StartSize = new ValueRange(18, 26),
            EndSizeFactor = 0.7f,
            EndColor = new Color(1, 1, 1, 0.6f),
            Direction = -90,
            Spread = 10,
            EmitRadius = 6,
            Gravity = new Vector2(0, -400),
        });
    }
}
