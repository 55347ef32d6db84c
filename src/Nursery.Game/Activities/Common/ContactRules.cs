/*
 * Decides what a drag-and-drop contact does in the activities. Each row of the table pairs a test
 * on the dragged and touched objects, by name or tag, with an action. The action typically hands
 * objects to the open view, switches off the applicator or a collider, and calls FireEnter.
 * Actions that several rows share are the private methods at the end. Rub and Parted stand outside
 * the table and deal with rubbing and with the end of a contact. The order of steps inside an
 * action matters, because FireEnter runs with whatever state has been set before it.
 */
using Nursery.Engine;
using Nursery.Engine.UI;
using Nursery.Game.Activities.Bathing;
using Nursery.Game.Activities.Breakfast;
using Nursery.Game.Activities.Clinic;
using Nursery.Game.Activities.Bedtime;
using Nursery.Game.Activities.Dressing;
using Nursery.Game.Activities.OutdoorPlay;
using Nursery.Game.Activities.RoomCleaning;
using Nursery.Game.Activities.IndoorPlay;
using Nursery.Game.Shell;
using static Nursery.Game.Activities.Common.ContactRule;

namespace Nursery.Game.Activities.Common;

/// <summary>
/// What happens when a dragged object touches another collider, for every activity in one table.
/// Every row is tested on every contact, in order, and every row that matches applies. "a" is the
/// dragged object's applicator, "t" the touched object. A row that writes a member of an activity
/// view does so on that view's Instance and does nothing when that activity is not open.
/// </summary>
public static class ContactRules
{
    /// <summary>
    /// When suits rows that judge each object by itself. Rows 45, 46 and 50 use the constructor
    /// directly because they compare the dragged object with the touched one.
    /// </summary>
    public static readonly IReadOnlyList<ContactRule> Table =
    [
        // Outdoor play, yard cleaning.
        When(1, Tagged("DirtObjects"), Named("DustbinImage"), (a, _) =>
        {
            // Set before the name check, so other objects tagged DirtObjects are marked as
            // collided too, but keep their applicator and fire nothing.
            a.Collided = true;
            if (a.Object.Name is not ("Thaila" or "Apple" or "Bottle" or "Banana" or "SheeshayKiBottle")) return;
            if (OutdoorView.Instance is { } yard) yard.DustbinObjects = a.Object;
            a.DisableOwnApplicator();
            a.FireEnter();
        }),
        When(2, Named("HammerImage"), Named("CrackImage"), (a, _) => { a.Collided = true; a.FireEnter(); }),
        When(3, Named("SprayImage"), Named("DirtImage"), (a, _) => { a.Collided = true; a.FireEnter(); }),

        // Outdoor play, play and garden.
        When(4, Named("JumpingBaby"), Named("JumpingBabyTarget"), (a, _) => a.FireEnter()),
        When(5, Named("SwimmingBaby"), Named("SwimmingBabyTarget"), (a, _) =>
        {
            // Hidden and sent home before firing, whereas row 10 fires first.
            a.Object.SetActive(false);
            a.PutHome();
            a.FireEnter();
        }),
        When(6, Tagged("Toy"), Named("ToyTarget"), (a, _) =>
        {
            // This row opens the popup instead of calling FireEnter.
            a.ToyBool = true;
            a.CrossPoolPopup?.SetActive(true);
        }),
        When(7, Named("ShovelImage"), Tagged("ShovelSpot"), (a, t) =>
        {
            a.DisableOwnApplicator();
            a.DisableOwnCollider();
            // Swings the shovel between its present place and one unit to the left, for example x
            // = 3 to x = 2 and back, at constant speed. The loop has no end of its own, so the
            // tween is handed to the yard in ShovelDigging.
            var dig = a.World.Tweens.MoveTo(a.Object, new System.Numerics.Vector2(a.Object.Position.X - 1, a.Object.Position.Y), new Engine.Tweening.TweenOptions { Speed = 6, Ease = Engine.Tweening.EaseType.linear, Loop = Engine.Tweening.LoopType.pingPong });
            if (OutdoorView.Instance is { } yard)
            {
                yard.ShovelSpotName = t;
                yard.ShovelDigging = dig;
            }

            a.FireEnter();
        }),
        When(8, Tagged("SeedPack"), Tagged("SeedsCollider"), (a, t) =>
        {
            // Leaves before anything changes, so without an open yard the pack can still be
            // dragged.
            if (OutdoorView.Instance is not { } yard) return;
            yard.SeedName = a.Object.Name;
            ApplicatorListener.DisableCollider(t);
            // Takes X and Y from the spot but keeps the pack's own Z, so its depth does not
            // change: a pack at Z 5 dropped on (2, 1, 0) lands on (2, 1, 5).
            a.Object.Position = t.Position with { Z = a.Object.Position.Z };
            a.DisableOwnApplicator();
            if (a.Object.GetComponent<Engine.Animation.Animator>() is { } pour) pour.Enabled = true;
            a.DisableOwnCollider();
            a.FireEnter();
            // Remembers the seed for each mud spot, after FireEnter has run; during FireEnter only
            // SeedName is up to date. A spot with another name stores nothing here.
            switch (t.Name)
            {
                case "Mud1Position": yard.Mud1Seed = a.Object.Name; break;
                case "Mud2Position": yard.Mud2Seed = a.Object.Name; break;
                case "Mud3Position": yard.Mud3Seed = a.Object.Name; break;
            }
        }),
        When(9, Named("WateringImage"), Tagged("SeedsCollider"), (a, t) =>
        {
            if (OutdoorView.Instance is not { } yard) return;
            // Touches the same tag as row 8, which disables the spot's collider, so watering that
            // spot needs the collider enabled again.
            yard.MudName = t.Name;
            a.DisableOwnApplicator();
            a.DisableOwnCollider();
            ApplicatorListener.DisableCollider(t);
            a.FireEnter();
        }),

        // Bath time.
        When(10, Named("Baby"), Tagged("BabyTarget"), (a, t) =>
        {
            // Fires before going home, so FireEnter still runs with the baby where it touched the
            // target.
            a.FireEnter();
            a.PutHome();
            t.SetActive(false);
        }),
        When(11, Tagged("Shampoo"), Named("ShampooTarget"), (a, _) =>
        {
            if (BathingSceneView.Instance is not { } bath) return;
            bath.Shampoo = a.Object;
            // Without a sibling named "ShampooPosition" the view keeps the position it had.
            if (a.Object.Parent?.FindChild("ShampooPosition") is { } rest) bath.ShampooPosition = rest.Position;
            a.FireEnter();
        }),
        When(12, Tagged("Soap"), Named("SoapTarget"), (a, _) =>
        {
            if (BathingSceneView.Instance is not { } bath) return;
            bath.Soap = a.Object;
            // Starts the loop that Parted stops. This row knows the soap by its tag, Parted by the
            // name "SoapImage".
            SoundManager.instance?.PlaySoapLoop(true);
            a.FireEnter();
        }),
        When(13, Tagged("Shower"), Named("ShowerTarget"), (a, _) => a.FireEnter()),
        When(14, Named("TowelImage"), Named("TowelTarget"), (a, t) =>
        {
            SoundManager.instance?.PlayTowelLoop(true);
            a.FireEnter();
            t.SetActive(false);
        }),

        // Festival.
        When(15, Tagged("Themes"), Named("Baby", "ThemeTarget"), (a, _) =>
        {
            a.Collided = true;
            // The parent changes before Position is written, so the reparenting cannot shift the
            // piece off its start place afterwards. The image is switched off before the jump
            // back. Here startPosition is used as a world position, unlike in row 16.
            if (a.ScrollItem is not null) a.Object.SetParent(a.ScrollItem);
            a.DisableOwnCollider();
            ApplicatorListener.SetImageEnabled(a.Object, false);
            a.Object.Position = a.startPosition;
            a.FireEnter();
        }),
        // Home is a local position: read as a world one it would land the baby off its own spot.
        When(16, Named("PoolBaby"), Named("PoolTarget1"), (a, _) =>
        {
            a.Object.LocalPosition = a.startPosition;
            a.FireEnter();
        }),

        // Bedtime, bottle feeding; the spoon's first drop serves breakfast too.
        When(17, Named("JugImage"), Named("FeederImage"), (a, _) =>
        {
            // The same three calls as Placed, but firing first, so FireEnter runs while the jug's
            // collider and applicator are still on.
            a.FireEnter();
            a.DisableOwnCollider();
            a.DisableOwnApplicator();
        }),
        When(18, Named("SpoonImage"), Named("MilkBoxImage"), (a, t) =>
        {
            a.Object.Parent?.FindChild("Layer")?.BringToFront();
            a.DisableOwnApplicator();
            ApplicatorListener.DisableCollider(t);
            // Set before firing, so FireEnter already finds the spoon marked as done. The box's
            // collider is off by then as well.
            a.SpoonDone = true;
            a.FireEnter();
        }),
        When(19, Named("SpoonImage"), Named("SpoonTarget"), (a, _) =>
        {
            a.DisableOwnApplicator();
            a.FireEnter();
        }),
        When(20, Named("FeederCap"), Named("FeederImage"), (a, _) => a.FireEnter()),
        When(21, Named("FeederImage"), Named("FeederTarget"), (a, _) =>
        {
            a.DisableOwnCollider();
            a.FeederDone = true;
            // The count starts from zero at each contact, before FireEnter runs.
            a.FeederCount = 0;
            a.FireEnter();
        }),

        // Bedtime, pacifier and blanket.
        When(22, Tagged("Nipples"), Named("FaceNipple"), (a, t) =>
        {
            // Only the copying of the sprite needs both images; hiding the dragged pacifier, the
            // sound and the tick button follow in any case. The face's image is also enabled,
            // since a new sprite on a disabled image would not show.
            if (t.GetComponent<Image>() is { } mouth && a.Object.GetComponent<Image>() is { } pacifier)
            {
                mouth.Sprite = pacifier.Sprite;
                mouth.Enabled = true;
            }

            ApplicatorListener.SetImageEnabled(a.Object, false);
            SoundManager.instance?.PlayItemPlacedSound();
            SleepingView.Instance?.NippleTickButton?.SetActive(true);
        }),
        When(23, Tagged("Blanket"), Named("Blanket"), (a, t) =>
        {
            // Works like row 22, except that the blanket's image is not enabled here. Neither row
            // calls FireEnter.
            if (t.GetComponent<Image>() is { } blanket && a.Object.GetComponent<Image>() is { } pattern) blanket.Sprite = pattern.Sprite;
            ApplicatorListener.SetImageEnabled(a.Object, false);
            SoundManager.instance?.PlayItemPlacedSound();
            SleepingView.Instance?.BlanketTickButton?.SetActive(true);
        }),

        // Breakfast, batter and baking.
        When(24, Named("Egg"), Named("BowlImage"), IntoBowl),
        When(25, Named("BottleImage"), Named("BowlImage"), IntoBowl),
        When(26, Named("Salt"), Named("BowlImage"), IntoBowl),
        When(27, Named("SpoonImage"), Named("BowlImage"), (a, _) =>
        {
            // Only a spoon that has scooped is tipped over the bowl; an empty one passes over it.
            if (KitcenView.Instance is not { SpoonOne: true }) return;
            // Reached only with the kitchen open, because the pattern above also rejects a null
            // Instance.
            a.Collided = true;
            a.DisableOwnApplicator();
            a.DisableOwnCollider();
            a.FireEnter();
        }),
        When(28, Named("FlourBowlImage"), Named("BowlImage"), IntoBowl),
        When(29, Named("MixerImage"), Named("BowlImage"), IntoBowl),
        When(30, Named("BowlImage"), Named("CakeMould"), IntoBowl),
        When(31, Named("CakeMould"), Named("OvenImage"), TargetTaken),
        When(32, Named("CakeMould"), Named("CakeMouldTarget1"), TargetTaken),

        // Breakfast, cake decorating and feeding.
        When(33, Tagged("CakeItems"), Named(KitcenView.DecorationTargetName), HideAndFire),
        When(34, Named("CakeImage"), Named("PlateImage"), HideAndFire),
        When(35, Named("ForkImage"), Named("CakeImage"), Placed),
        When(36, Named("CakePiece"), Named("CakePoint"), (a, t) =>
        {
            // Only this flag needs the kitchen; the piece is hidden and the event fired even
            // without it.
            if (KitcenView.Instance is { } kitchen) kitchen.FaceBool = false;
            a.Object.SetActive(false);
            ApplicatorListener.DisableCollider(t);
            a.FireEnter();
        }),

        // Clinic.
        When(37, Tagged("Thermameters"), Named("ThermamaterPoint"), (a, _) =>
        {
            // Without an open clinic the thermometer keeps its collider and nothing fires.
            if (ClinikView.Instance is not { } clinic) return;
            clinic.ThermameterObject = a.Object;
            a.DisableOwnCollider();
            a.FireEnter();
        }),
        When(38, Named("OxygenButton"), Named("OxygenPoint"), Placed),
        When(39, Named("InjectionImage"), Named("InjectionPoint"), Placed),
        When(40, Tagged("Ingredients"), Named("IngredientPoint"), (a, _) =>
        {
            if (ClinikView.Instance is not { } clinic) return;
            a.DisableOwnCollider();
            clinic.IngredientObject = a.Object;
            a.FireEnter();
        }),
        When(41, Named("Mixer"), Named("InjectionPoint"), Placed),
        When(42, Named("LabBottle"), Named("SpoonImage"), Placed),
        When(43, Named("SpoonImage"), Named("InjectionPoint"), (a, _) => a.FireEnter()),

        // Indoor play.
        When(44, Tagged("Toy"), Named("MainToy"), (a, _) =>
        {
            if (IndoorPlayView.Instance is not { } view) return;
            view.ToyObject = a.Object;
            a.FireEnter();
        }),
        new(45, (d, t) => d.Tag == "PuzzlePiece" && t.Name == d.Name, (a, t) =>
        {
            if (IndoorPlayView.Instance is not { } view) return;
            // A piece fits only the slot that shares its name. The view receives the piece, the
            // slot and the rect transform before PutHome and FireEnter run.
            view.PuzzlePieceObject = a.Object;
            view.PuzzleCollidedObject = t;
            view.StartPosition = a.rectTransform;
            a.PutHome();
            a.DisableOwnApplicator();
            a.FireEnter();
        }),

        // Dressing: a piece goes on the target on the baby that bears its name.
        new(46, (d, t) => Tagged("Dress", "Hat", "Glass", "Toys")(d) && d.Name == t.Name, (a, t) =>
        {
            if (DressingView.Instance is not { } dressing) return;
            // DressingObject is the touched target and GridObject the dragged piece. Only the
            // image of the dragged piece is switched off; its object stays active.
            dressing.DressingObject = t;
            dressing.GridObject = a.Object;
            ApplicatorListener.SetImageEnabled(a.Object, false);
            a.FireEnter();
        }),

        // Room cleaning.
        When(47, Tagged("Dirt"), Named("Dustbin"), PutAway),
        When(48, Tagged("ToyObj"), Named("Box"), PutAway),
        When(49, Named("BushImage"), Named("FloorDirt"), (a, _) =>
        {
            a.DisableOwnApplicator();
            a.FireEnter();
        }),
        new(50, Decorates, (a, t) =>
        {
            if (RoomCleaningView.Instance is not { } room) return;
            // The same pattern as row 46: the touched slot is the item to decorate, and the
            // dragged grid item loses only its image.
            room.DecorationItem = t;
            room.GridObject = a.Object;
            ApplicatorListener.SetImageEnabled(a.Object, false);
            a.FireEnter();
        }),
    ];

    /// <summary>While a cloth rubs dirt: every twentieth step fades it, the eightieth wipes it away.</summary>
    internal static void Rub(ApplicatorListener a, SceneObject touched)
    {
        if (a.Object.Name != "ClothImage" || touched.Name != "DirtImage") return;
        // n is the count before this step, so 19 means the twentieth. The alpha goes 180, 100, 40,
        // 0 at n = 19, 39, 59, 79, and -1 stands for no change. The count is not reset here, so
        // beyond 79 further rubbing does nothing.
        var n = a.ClothCount;
        a.ClothCount++;
        var alpha = n switch { 19 => 180, 39 => 100, 59 => 40, 79 => 0, _ => -1 };
        if (alpha < 0) return;
        if (a.DirtImage is not null) a.DirtImage.Color = Engine.Rendering.Color.FromBytes(255, 255, 255, alpha);
        // Fires once the dirt is fully transparent, even when there is no DirtImage to fade.
        if (alpha == 0) a.FireStay();
    }

    /// <summary>Only the soap and the towel keep a sound going while they touch their targets.</summary>
    internal static void Parted(ApplicatorListener a, SceneObject touched)
    {
        // Ends the loops begun by rows 12 and 14. Both names are checked, so leaving some other
        // object does not cut the sound.
        if (a.Object.Name == "SoapImage" && touched.Name == "SoapTarget") SoundManager.instance?.PlaySoapLoop(false);
        if (a.Object.Name == "TowelImage" && touched.Name == "TowelTarget") SoundManager.instance?.PlayTowelLoop(false);
    }

    /// <summary>A grid item of the room touches the decoration slot of its own kind.</summary>
    private static bool Decorates(SceneObject dragged, SceneObject touched) => (dragged.Tag, touched.Name) is
        ("Bed", "Bed") or ("Vas", "Vas") or ("Mirror", "Mirror") or ("Pic", "WallPic");

    private static void PutAway(ApplicatorListener a, SceneObject touched)
    {
        // With no open room the object stays draggable. Otherwise the room knows the object before
        // FireEnter runs.
        if (RoomCleaningView.Instance is not { } room) return;
        a.DisableOwnApplicator();
        room.Object = a.Object;
        a.FireEnter();
    }

    private static void IntoBowl(ApplicatorListener a, SceneObject touched)
    {
        // Leaves the applicator on, unlike Placed. The touched object is unused, but the parameter
        // is needed to fit the row's action.
        a.Collided = true;
        a.DisableOwnCollider();
        a.FireEnter();
    }

    private static void TargetTaken(ApplicatorListener a, SceneObject touched)
    {
        // Switches off the target, not the dragged object, so the cake mould can go from the oven
        // in row 31 to its next target in row 32.
        ApplicatorListener.DisableCollider(touched);
        a.FireEnter();
    }

    private static void HideAndFire(ApplicatorListener a, SceneObject touched)
    {
        // The object is already inactive when FireEnter is called on its applicator.
        a.Object.SetActive(false);
        a.FireEnter();
    }

    private static void Placed(ApplicatorListener a, SceneObject touched)
    {
        // Both are switched off before firing, so if FireEnter leads to either being enabled
        // again, that is not undone here.
        a.DisableOwnCollider();
        a.DisableOwnApplicator();
        a.FireEnter();
    }
}
