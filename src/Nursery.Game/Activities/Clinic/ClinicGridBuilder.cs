/*
 * Lays out the treatment grid at the left of the clinic and the thermometer panel, which starts
 * hidden. Each object goes into a property of the ClinikView passed in, and the view's handlers
 * are hooked to the buttons and drop events, so the view has to exist first. Slots 0 to 3 tie a
 * treatment's button or mask, its tick and its hand to one height. Of the four treatments, the
 * thermometer alone starts usable; the others are built switched off. Draggable makes the mask and
 * the thermometers alike.
 */
using System.Globalization;
using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Physics;
using Nursery.Engine.UI;
using Nursery.Game.Activities.Common;
using Nursery.Game.Scenery;

namespace Nursery.Game.Activities.Clinic;

/// <summary>
/// Scene data of the side grid: the thermometer button, the oxygen mask (dragged straight from its
/// place), the injection and medicine buttons, each with its tick and hint hand; and the
/// thermometer panel with its four thermometers, the fourth bought in the coin shop.
/// </summary>
public static class ClinicGridBuilder
{
    /// <summary>Colours of thermometers "1" to "4"; the fourth, the rainbow, is for sale.</summary>
    private static readonly string[] ThermameterColours = ["mint", "sky", "pink", "rainbow"];

    private const float TagScale = 0.6f;

    public static void Build(SceneObject parent, ClinikView view)
    {
        var grid = Ui.Group(parent, "Grid", Vector2.Zero);
        Ui.Image(grid, "GridPanel", "clinic/grid-panel", ClinicLayout.GridPanel);
        // The hands get a holder of their own, so they can be raised above the buttons together
        // and hidden as one while the lab is open.
        var hands = Ui.Group(grid, "GridHands", Vector2.Zero);
        view.GridHands = hands;

        var thermameter = Ui.Button(grid, "ThermameterButton", "clinic/button-thermometer", Slot(0), view.OnGridButtons).Object;
        view.ThermameterButton = thermameter;
        view.ThermameterTick = Tick(grid, "ThermameterTick", 0);
        view.ThermGridHand = Hand(hands, "ThermGridHand", 0, shown: true);

        // An empty mark at the mask's own slot; it stays put when the mask is dragged away.
        view.OxygenPosition = Ui.Group(grid, "OxygenPosition", Slot(1));
        view.OxygenButton = Mask(grid, view);
        view.OxygenTick = Tick(grid, "OxygenTick", 1);
        view.OxygenHand = Hand(hands, "OxygenHand", 1, shown: false);
        // Set here and not in Mask, because the hand is built after the mask.
        view.OxygenButton.GetComponent<ApplicatorListener>()!.Hand = view.OxygenHand;

        var injection = Ui.Button(grid, "InjectionButton", "clinic/button-injection", Slot(2), view.OnGridButtons);
        injection.Enabled = false;
        view.InjGridButton = injection.Object;
        view.InjectionTick = Tick(grid, "InjectionTick", 2);
        view.InjGridHand = Hand(hands, "InjGridHand", 2, shown: false);

        var medicine = Ui.Button(grid, "MedicineButton", "clinic/button-medicine", Slot(3), view.OnGridButtons);
        // SmallInjectionComplete switches this button on once the injection is given.
        medicine.Enabled = false;
        view.MedicineButton = medicine.Object;
        view.MedicineTick = Tick(grid, "MedicineTick", 3);
        view.MedGridHand = Hand(hands, "MedGridHand", 3, shown: false);

        view.GridItems = [view.ThermameterButton, view.OxygenButton, view.InjGridButton, view.MedicineButton];
        // The holder was added before the buttons, so without this they would be drawn over the
        // hands.
        hands.BringToFront();
        ThermameterPanel(parent, view);
    }

    /// <summary>
    /// Index 0 is the top row and 3 the bottom one; Slot(2) is (-372, -75). An index outside GridY
    /// throws.
    /// </summary>
    private static Vector2 Slot(int index) => new(ClinicLayout.GridX, ClinicLayout.GridY[index]);

    /// <summary>The mask waits in its grid place, its drag off until the thermometer is done.</summary>
    private static SceneObject Mask(SceneObject grid, ClinikView view)
    {
        var mask = Draggable(grid, "OxygenButton", "clinic/oxygen-mask", Slot(1));
        var applicator = mask.GetComponent<ApplicatorListener>()!;
        applicator.Enabled = false;
        applicator.OnEnterCollider += view.OxygenFunc;
        return mask;
    }

    private static void ThermameterPanel(SceneObject parent, ClinikView view)
    {
        var panel = Ui.Image(parent, "ThermameterGrid", "clinic/thermometer-panel", ClinicLayout.ThermameterPanel, takesInput: true).Object;
        var homes = new SceneObject?[ThermameterColours.Length];
        // One empty mark for each thermometer, named from 1: "ThermameterPosition1" to
        // "ThermameterPosition4".
        for (var i = 0; i < homes.Length; i++) homes[i] = Ui.Group(panel, "ThermameterPosition" + Number(i), ClinicLayout.ThermameterSlots[i]);
        view.ThermametersPosition = homes;

        // One hand serves all the thermometers; it stands by the first, at (-40, 75) + (6, -30) =
        // (-34, 45).
        var hand = HintHandBuilder.Build(panel, "ThermameterHand", ClinicLayout.ThermameterSlots[0] + new Vector2(6, -30), shown: false);
        var locked = new List<SceneObject?>();
        for (var i = 0; i < ThermameterColours.Length; i++)
        {
            // The last colour is the one for sale, so a colour added at the end of the list would
            // take its place and its price.
            var forSale = i == ThermameterColours.Length - 1;
            // The one for sale sits at the centre of a holder placed on its slot, so that the
            // price tag hangs from the holder and not from the thermometer. Holder and thermometer
            // bear the same name.
            var holder = forSale ? Ui.Group(panel, ClinikView.LockedThermameterName, ClinicLayout.ThermameterSlots[i]) : panel;
            var position = forSale ? Vector2.Zero : ClinicLayout.ThermameterSlots[i];
            var name = forSale ? ClinikView.LockedThermameterName : Number(i);
            var thermameter = Draggable(holder, name, "clinic/thermometer-" + ThermameterColours[i], position);
            thermameter.Tag = ClinikView.ThermameterTag;
            var applicator = thermameter.GetComponent<ApplicatorListener>()!;
            applicator.Hand = hand;
            applicator.OnEnterCollider += view.ThermameterFunc;
            if (!forSale) continue;

            // The applicator starts off, as this thermometer has yet to be bought.
            applicator.Enabled = false;
            PriceTagBuilder.Attach(holder, ClinicLayout.ThermameterPrice, new Vector2(0, -62), view.OnItems, cover: thermameter, scale: TagScale);
            locked.Add(thermameter);
        }

        hand.BringToFront();
        view.LockItems = [.. locked];
        view.ThermameterGrid = panel;
        view.ThermameterHand = hand;
        panel.SetActive(false);
    }

    /// <summary>
    /// Index 0 gives "1". The invariant culture keeps object names the same in any language
    /// setting.
    /// </summary>
    private static string Number(int index) => (index + 1).ToString(CultureInfo.InvariantCulture);

    /// <summary>An item that follows the finger: image, box, contact body and applicator.</summary>
    internal static SceneObject Draggable(SceneObject parent, string name, string sprite, Vector2 position, float scale = 1)
    {
        var image = Ui.Image(parent, name, sprite, position, takesInput: true);
        var item = image.Object;
        item.LocalScale = new Vector3(scale, scale, 1);
        // The box takes the picture's native size, whatever scale is passed.
        item.AddComponent(new BoxCollider { Size = image.NativeSize });
        item.AddComponent<ContactBody>();
        item.AddComponent<ApplicatorListener>();
        return item;
    }

    private static SceneObject Tick(SceneObject grid, string name, int index)
    {
        // Slot 0's tick stands at (-372, 125) + (34, 32) = (-338, 157), hidden until its step is
        // done.
        var tick = Ui.Image(grid, name, "common/check-mark", Slot(index) + ClinicLayout.TickOffset, new Vector2(44, 44)).Object;
        tick.SetActive(false);
        return tick;
    }

    private static SceneObject Hand(SceneObject hands, string name, int index, bool shown) =>
        HintHandBuilder.Build(hands, name, Slot(index) + new Vector2(10, -14), shown);
}
