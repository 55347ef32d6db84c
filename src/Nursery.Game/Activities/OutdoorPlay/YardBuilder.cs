/*
 * Builds the yard and its litter and stores the objects in OutdoorView, whose handlers answer the
 * clicks and drops. Build makes the toys through Play, which leaves their buttons switched off,
 * and the garden beds through YardPlants, which leaves them hidden, so the view has to open each
 * at its stage. Litter makes the pieces first, then the bin, then the one hint hand they share.
 * Marks is also used for the slides in the repair chooser, and the seed names in Seeds lead to
 * sprite names through PlantSprite and PackSprite.
 */
using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Physics;
using Nursery.Engine.UI;
using Nursery.Game.Scenery;

namespace Nursery.Game.Activities.OutdoorPlay;

/// <summary>
/// Scene data of the yard: the slide and the swing with their cracks and dirt, the jumper, the pool,
/// the garden soil with the plants that will grow there, each a button that waits for its stage, and
/// their hint hands.
/// </summary>
public static class YardBuilder
{
    /// <summary>
    /// These names become the names of the plant objects in each bed, and the sprite methods cut
    /// "SeedPack" off their end, so a new entry must keep that ending and have sprites to match.
    /// </summary>
    public static readonly string[] Seeds = ["AppleSeedPack", "CapsicumSeedPack", "CherrySeedPack", "PearSeedPack"];

    public static void Build(SceneObject stage, OutdoorView view)
    {
        var yard = Ui.Group(stage, "Yard", Vector2.Zero);
        // The swing, the slide and the soil share OnSlideClick, while the pool and the jumper have
        // handlers of their own.
        view.MainSwingImage = Play(yard, "MainSwingImage", "outdoor/swing", OutdoorLayout.Swing, view.OnSlideClick);
        Marks(view.MainSwingImage, new Vector2(-62, 40), new Vector2(48, -70), 0.8f);
        // The marks are children of the swing, so this scale shrinks or enlarges them with it:
        // they end up at 0.8 times YardPlayScale.
        view.MainSwingImage.LocalScale = new Vector3(OutdoorLayout.YardPlayScale, OutdoorLayout.YardPlayScale, 1);
        view.MainSlide = Play(yard, "MainSlideImage", "outdoor/slide-coral", OutdoorLayout.Slide, view.OnSlideClick);
        Marks(view.MainSlide, new Vector2(40, 10), new Vector2(-70, -60), 0.8f, "SlideCrack", "SlideDirt");
        view.MainSlide.LocalScale = new Vector3(OutdoorLayout.YardPlayScale, OutdoorLayout.YardPlayScale, 1);
        view.MainPoolImage = Play(yard, "MainPoolImage", "outdoor/pool-yard", OutdoorLayout.Pool, view.OnSwimmingClick);
        view.MainJumper = Play(yard, "MainJumperImage", "outdoor/trampoline-coral", OutdoorLayout.Jumper, view.OnJumperClick);
        view.MainSoilImage = Play(yard, "MainSoilImage", "outdoor/soil", OutdoorLayout.Soil, view.OnSlideClick);
        // The beds hang on the soil, so the soil must exist first, and their positions are
        // relative to it. YardBeds needs at least three entries.
        view.MainMud1 = YardPlants(view.MainSoilImage, "MainMud1", OutdoorLayout.YardBeds[0]);
        view.MainMud2 = YardPlants(view.MainSoilImage, "MainMud2", OutdoorLayout.YardBeds[1]);
        view.MainMud3 = YardPlants(view.MainSoilImage, "MainMud3", OutdoorLayout.YardBeds[2]);

        view.SlideHand = OutdoorParts.Hand(yard, "SlideHand", OutdoorLayout.Slide);
        view.JumperHand = OutdoorParts.Hand(yard, "JumperHand", OutdoorLayout.Jumper);
        view.PoolHand = OutdoorParts.Hand(yard, "PoolHand", OutdoorLayout.Pool);
        view.SwingHand = OutdoorParts.Hand(yard, "SwingHand", OutdoorLayout.Swing);
        view.SoilHand = OutdoorParts.Hand(yard, "SoilHand", OutdoorLayout.Soil);
        // Set 60 to the side of SoilHand, so that the two hints on the soil don't share one spot.
        view.GardeningHand = OutdoorParts.Hand(yard, "GardeningHand", OutdoorLayout.Soil + new Vector2(60, 0));
    }

    /// <summary>The bin waiting off screen, the spot it stops at, and the five pieces of litter on the grass.</summary>
    public static void Litter(SceneObject stage, OutdoorView view)
    {
        var garbage = Ui.Group(stage, "Garbage", Vector2.Zero);
        var items = new List<SceneObject>();
        foreach (var (name, sprite, position) in OutdoorLayout.Litter)
        {
            // The litter can't be dragged until its listener is enabled, and each piece reports to
            // the same DustbinObjectsFunc.
            items.Add(OutdoorParts.Draggable(garbage, name, sprite, position, "DirtObjects", enabled: false));
            items[^1].GetComponent<Common.ApplicatorListener>()!.OnEnterCollider += view.DustbinObjectsFunc;
        }

        view.DirtItems = [.. items];
        // Litter becomes the bin's first child, between its back and its front.
        var bin = Ui.Image(stage, "DustbinImage", "outdoor/dustbin-back", OutdoorLayout.DustbinStart).Object;
        Ui.Image(bin, "DustbinFront", "outdoor/dustbin", Vector2.Zero);
        bin.LocalScale = new Vector3(OutdoorLayout.DustbinScale, OutdoorLayout.DustbinScale, 1);
        // Set on the bin itself, so litter meets one box whichever of the bin's two pictures it is
        // over.
        bin.AddComponent(new BoxCollider { Size = new Vector2(130, 150), Offset = new Vector2(0, 10) });
        view.Dustbin = bin;
        view.DustbinTarget = Ui.Group(stage, "DustbinTarget", OutdoorLayout.DustbinTarget);
        // The hand starts at the fourth piece of litter, so the layout must list at least four.
        view.DustbinHand = OutdoorParts.Hand(stage, "DustbinHand", OutdoorLayout.Litter[3].Position);
        // Needs a second pass, because the hand is made only after the litter.
        foreach (var item in items) item.GetComponent<Common.ApplicatorListener>()!.Hand = view.DustbinHand;
    }

    /// <summary>A yard toy that answers only when its stage opens.</summary>
    private static SceneObject Play(SceneObject yard, string name, string sprite, Vector2 position, Action onClick)
    {
        var button = Ui.Button(yard, name, sprite, position, onClick);
        // Switches off the button, not the object, so the toy is seen in the yard but takes no
        // clicks yet.
        button.Enabled = false;
        return button.Object;
    }

    /// <summary>A crack and a patch of dirt, the first two children of a slide or the swing.</summary>
    public static void Marks(SceneObject picture, Vector2 crack, Vector2 dirt, float scale, string crackName = "Crack", string dirtName = "Dirt")
    {
        foreach (var (name, sprite, position) in new[] { (crackName, "outdoor/crack", crack), (dirtName, "outdoor/dirt", dirt) })
        {
            var mark = Ui.Image(picture, name, sprite, position).Object;
            mark.LocalScale = new Vector3(scale, scale, 1);
            // Puts the crack at 0 and the dirt at 1 even when the picture already has children, so
            // code can find them by index. The two names must differ, or both would be taken for
            // the crack.
            mark.SiblingIndex = name == crackName ? 0 : 1;
        }
    }

    /// <summary>
    /// Stacks one plant for each seed on the same spot of a bed, so that the view can show the one
    /// that was planted.
    /// </summary>
    private static SceneObject YardPlants(SceneObject soil, string name, Vector2 position)
    {
        var holder = Ui.Group(soil, name, position);
        foreach (var seed in Seeds)
        {
            var plant = Ui.Image(holder, seed, PlantSprite(seed), Vector2.Zero).Object;
            // With the pivot at the middle of the bottom edge, the plant stands on the bed's
            // position and keeps its foot there at any scale.
            plant.GetComponent<RectTransform>()!.Pivot = new Vector2(0.5f, 0);
            plant.LocalScale = new Vector3(OutdoorLayout.YardPlantScale, OutdoorLayout.YardPlantScale, 1);
        }

        // Hides only the holder. Showing it again brings up each plant that is still active.
        holder.SetActive(false);
        return holder;
    }

    /// <summary>"AppleSeedPack" grows "outdoor/plant-apple".</summary>
    public static string PlantSprite(string seed) => "outdoor/plant-" + seed[..^"SeedPack".Length].ToLowerInvariant();

    /// <summary>
    /// Cuts the last eight characters without checking them: "CherrySeedPack" gives
    /// "outdoor/seed-cherry", and a name shorter than eight throws.
    /// </summary>
    public static string PackSprite(string seed) => "outdoor/seed-" + seed[..^"SeedPack".Length].ToLowerInvariant();
}
