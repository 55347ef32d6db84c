/*
 * Lays out the garden step and hands its pieces to the view, which drives them later. Build makes
 * the picture instruction popup, then the close-up card with its dig spots, hidden mud beds, touch
 * targets and plants, then the shovel and the watering can; Seeds adds the panel of seed packs.
 * The view's contact handlers are attached here. The view later tells spots, beds and packs apart
 * by object name, so the names given here must match the ones it switches on.
 */
using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Animation;
using Nursery.Engine.Physics;
using Nursery.Engine.Rendering;
using Nursery.Game.Activities.Common;
using Nursery.Game.Scenery;

namespace Nursery.Game.Activities.OutdoorPlay;

/// <summary>
/// Scene data of the garden: its instruction popup, then the close-up with three spots to dig, the
/// beds they become with a plant of each seed waiting in them, the shovel, the seed panel and the
/// watering can, which wait off to the right until their step.
/// </summary>
public static class GardenPopupBuilder
{
    /// <summary>
    /// Matched by index with YardBuilder.Seeds and OutdoorLayout.SeedSlots, so a change in the seed
    /// order must be made here too.
    /// </summary>
    private static readonly Color[] SeedColours = [new(0.55f, 0.35f, 0.2f, 1), new(0.95f, 0.85f, 0.55f, 1), new(0.45f, 0.28f, 0.2f, 1), new(0.6f, 0.45f, 0.25f, 1)];

    public static void Build(SceneObject background, OutdoorView view)
    {
        view.GardeningFirstPopup = OutdoorParts.Instruction(background, "GardeningFirstPopup", "GardeningFirstOnlyPopup", "CrossGardeningFirstPopup", view.CrossPopup, out var panel,
            ("outdoor/shovel", new(-190, -10), 0.95f), ("outdoor/seed-apple", new(-75, -10), 1.1f), ("outdoor/watering-can", new(55, -10), 0.95f), ("outdoor/plant-apple", new(190, -20), 1f));
        view.GardeningFirstOnlyPopup = panel;

        view.GardeningPopup = OutdoorParts.Popup(background, "GardeningPopup", out var card, "outdoor/garden-card");
        var spots = Ui.Group(card, "Spots", Vector2.Zero);
        var beds = new Collider[3];
        var muds = new SceneObject[3];
        var plants = new SceneObject[3];
        for (var i = 0; i < 3; i++)
        {
            // Index 0 gives "Spot1", "Mud1" and "Mud1Position". The view's sequences switch on the
            // spot and position names, so the count has to start at 1.
            var number = (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
            var at = OutdoorLayout.Spots[i];
            var spot = Ui.Image(spots, "Spot" + number, "outdoor/dig-spot", at).Object;
            spot.Tag = "ShovelSpot";
            // Spots stand 190 apart and are 130 wide, which leaves 60 between neighbours. The
            // tools' 50-wide box cannot bridge that gap, so one drop touches one spot.
            spot.AddComponent(new BoxCollider { Size = OutdoorLayout.SpotSize });
            muds[i] = Ui.Image(spots, "Mud" + number, "outdoor/mud-bed", at).Object;
            // The view reads the active state of the three muds to tell when digging is finished,
            // so they must start inactive.
            muds[i].SetActive(false);
            var bed = OutdoorParts.Target(spots, "Mud" + number + "Position", at, OutdoorLayout.SpotSize, "SeedsCollider");
            // Target has just added a BoxCollider, so the lookup finds one. The view reads this
            // collider's Enabled flag to know whether the bed still waits for a seed or for water.
            beds[i] = bed.GetComponent<Collider>()!;
            plants[i] = Plants(spots, "Mud" + number + "Plants", at);
        }

        (view.Mud1, view.Mud2, view.Mud3) = (muds[0], muds[1], muds[2]);
        (view.Mud1PosCollider, view.Mud2PosCollider, view.Mud3PosCollider) = (beds[0], beds[1], beds[2]);
        (view.Mud1Plants, view.Mud2Plants, view.Mud3Plants) = (plants[0], plants[1], plants[2]);

        var tools = Ui.Group(card, "GardenTools", Vector2.Zero);
        view.ShovelPosition = Ui.Group(card, "ShovelPosition", OutdoorLayout.ShovelPosition);
        // The applicator starts disabled; Shovel_WateringHandOpen enables it once the shovel has
        // been brought in. The can below starts the same way and is enabled by the second run of
        // that sequence.
        view.Shovel = OutdoorParts.Draggable(tools, "ShovelImage", "outdoor/shovel", OutdoorLayout.ShovelStart, enabled: false, box: OutdoorLayout.ToolTip);
        view.Shovel.GetComponent<ApplicatorListener>()!.OnEnterCollider += view.ShovelFunc;
        view.ShovelHand = OutdoorParts.Hand(card, "ShovelHand", OutdoorLayout.ShovelPosition);
        view.Shovel.GetComponent<ApplicatorListener>()!.Hand = view.ShovelHand;

        view.WateringPosition = Ui.Group(card, "WateringPosition", OutdoorLayout.WateringPosition);
        view.Watering = OutdoorParts.Draggable(tools, "WateringImage", "outdoor/watering-can", OutdoorLayout.WateringStart, enabled: false, box: OutdoorLayout.ToolTip);
        view.Watering.GetComponent<ApplicatorListener>()!.OnEnterCollider += view.WateringFunc;
        view.WaterParticles = OutdoorEffects.Water(view.Watering);
        view.WateringHand = OutdoorParts.Hand(card, "WateringHand", OutdoorLayout.WateringPosition);
        view.Watering.GetComponent<ApplicatorListener>()!.Hand = view.WateringHand;

        Seeds(card, view);
        // Stays hidden until WateringAnimationEnds finds no bed left to water.
        view.CrossGardeningPopup = OutdoorParts.Close(card, "CrossGardeningPopup", OutdoorLayout.CardClose, view.CrossPopup, shown: false);
    }

    private static void Seeds(SceneObject card, OutdoorView view)
    {
        view.SeedGridPosition = Ui.Group(card, "SeedGridPosition", OutdoorLayout.SeedGridPosition);
        view.SeedGrid = Ui.Image(card, "SeedGrid", "outdoor/seed-panel", OutdoorLayout.SeedGridStart).Object;
        // The seed list must hold four names: a fifth would run past the end of SeedColours, and
        // with three the reads of index 3 after the loop would throw.
        var packs = new SceneObject[YardBuilder.Seeds.Length];
        var effects = new Engine.Particles.ParticleEffect[packs.Length];
        for (var i = 0; i < packs.Length; i++)
        {
            var name = YardBuilder.Seeds[i];
            // The slot is an offset from the panel's middle, so the packs travel with the panel.
            // Their resting places are known only after it slides in, which is why RecordSeedHomes
            // notes them then.
            var pack = OutdoorParts.Draggable(view.SeedGrid, name, YardBuilder.PackSprite(name), new Vector2(OutdoorLayout.SeedSlots[i], 0), "SeedPack", box: OutdoorLayout.ToolTip);
            pack.AddComponent(new Animator { Enabled = false, Controller = OutdoorClips.Pour() });
            pack.GetComponent<ApplicatorListener>()!.OnEnterCollider += view.SeedsFunc;
            // Cuts "Pack" off the name, so "AppleSeedPack" gives "AppleSeedParticles". The fourth
            // effect takes the singular ending, like the view's PearSeedParticle.
            effects[i] = OutdoorEffects.Seeds(pack, name[..^"Pack".Length] + (i == 3 ? "Particle" : "Particles"), SeedColours[i]);
            packs[i] = pack;
        }

        (view.AppleSeed, view.CapsicumSeed, view.CherrySeed, view.PearSeed) = (packs[0], packs[1], packs[2], packs[3]);
        (view.AppleSeedParticles, view.CapsicumSeedParticles, view.CherrySeedParticles, view.PearSeedParticle) = (effects[0], effects[1], effects[2], effects[3]);
        // ShovelAnimationEnds shows the panel once all three beds are dug.
        view.SeedGrid.SetActive(false);
    }

    /// <summary>A plant of every seed, at nothing until its growing animator starts.</summary>
    private static SceneObject Plants(SceneObject parent, string name, Vector2 bed)
    {
        var holder = Ui.Group(parent, name, bed + new Vector2(0, -10));
        foreach (var seed in YardBuilder.Seeds)
        {
            // The child carries the seed's name because the view's Grow compares names to pick
            // which plant to raise.
            var plant = Ui.Image(holder, seed, YardBuilder.PlantSprite(seed), Vector2.Zero).Object;
            // With the pivot at the bottom middle, the plant stands on the bed and scales upwards
            // from its foot instead of swelling around its centre.
            plant.GetComponent<Engine.UI.RectTransform>()!.Pivot = new Vector2(0.5f, 0);
            plant.LocalScale = new Vector3(0, 0, 1);
            plant.AddComponent(new Animator { Enabled = false, Controller = OutdoorClips.Grow() });
        }

        return holder;
    }
}
