using System.Globalization;
using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Animation;
using Nursery.Engine.Particles;
using Nursery.Engine.Physics;
using Nursery.Engine.Rendering;
using Nursery.Engine.UI;
using Nursery.Game.Activities.Common;
using Nursery.Game.Scenery;

namespace Nursery.Game.Activities.Bathing;

/// <summary>
/// Scene data of the three tools: each a button that opens its panel, the panel's items and a hint
/// hand. A tool's group is the great-grandparent of its items, so dragging an item draws its tool over
/// the others. Locked items carry a price tag and a cover until they are bought.
/// </summary>
public static class BathToolsBuilder
{
    /// <summary>Colour and price (0: free) of each item, in slot order; locked ones stand in the right column, so their tags never meet.</summary>
    private static readonly (string Colour, int Price)[] BottleKinds = [("pink", 0), ("mint", 150), ("lilac", 0), ("orange", 250)];

    private static readonly (string Colour, int Price)[] SoapKinds = [("pink", 0), ("yellow", 0), ("mint", 0), ("sky", 200)];

    private const float LatherScale = 0.75f;
    /// <summary>Small enough that the item it prices stays in sight.</summary>
    private const float TagScale = 0.45f;

    /// <summary>From the item's bottom-right corner to the tag's centre, in the item's units: the tag hangs on the corner.</summary>
    private static readonly Vector2 TagCornerOffset = new(-18, 14);

    /// <summary>From the hair's middle, where the lather sits, to where a bottle pours from.</summary>
    private static readonly Vector2 PourOffset = new(70, 28);

    /// <param name="latherSpot">Canvas point on the tub baby's hair where the lather grows.</param>
    public static void Build(SceneObject parent, BathingSceneView view, Vector2 latherSpot)
    {
        var tools = Ui.Group(parent, "Tools", Vector2.Zero);
        var locked = new List<SceneObject>();

        var shampoo = Tool(tools, "ShampooTool", "ShampooImage", "bathing/opener-shampoo", BathLayout.ShampooOpener, view, out view.ShampooImage);
        view.GridShampoo = Panel(shampoo, "GridShampoo", "bathing/tool-panel");
        var bottles = new SceneObject[BottleKinds.Length];
        for (var i = 0; i < bottles.Length; i++)
        {
            bottles[i] = Bottle(view.GridShampoo, i, view, latherSpot);
            if (BottleKinds[i].Price > 0) locked.Add(Lock(bottles[i], BottleKinds[i].Price, view));
        }

        (view.Shampoo1, view.Shampoo2, view.Shampoo3, view.Shampoo4) = (bottles[0], bottles[1], bottles[2], bottles[3]);
        view.ShampooHand = Hand(shampoo, "ShampooHand", BathLayout.ShampooOpener);

        var soap = Tool(tools, "SoapTool", "SoapImage", "bathing/opener-soap", BathLayout.SoapOpener, view, out view.SoapImage);
        view.GridSoap = Panel(soap, "GridSoap", "bathing/tool-panel");
        for (var i = 0; i < SoapKinds.Length; i++)
        {
            var bar = Soap(view.GridSoap, i, view);
            if (SoapKinds[i].Price > 0) locked.Add(Lock(bar, SoapKinds[i].Price, view));
        }

        view.SoapHand = Hand(soap, "SoapHand", BathLayout.SoapOpener);

        var shower = Tool(tools, "ShowerTool", "ShowerImage", "bathing/opener-shower", BathLayout.ShowerOpener, view, out view.ShowerImage);
        view.GridShower = Panel(shower, "GridShower", "bathing/shower-panel");
        Shower(view.GridShower, view);
        view.ShowerHand = Hand(shower, "ShowerHand", BathLayout.ShowerOpener);

        view.LockItems = [.. locked];
    }

    private static SceneObject Tool(SceneObject tools, string name, string openerName, string sprite, Vector2 position, BathingSceneView view, out SceneObject opener)
    {
        var tool = Ui.Group(tools, name, Vector2.Zero);
        var button = Ui.Button(tool, openerName, sprite, position, view.OnGridOpenObjects);
        button.Enabled = false;
        button.Object.GetComponent<Image>()!.Color = OpenerWakeClip.Asleep;
        button.Object.AddComponent(new Animator { Enabled = false, Controller = OpenerWakeClip.Controller() });
        opener = button.Object;
        return tool;
    }

    private static SceneObject Panel(SceneObject tool, string name, string sprite)
    {
        var panel = Ui.Image(tool, name, sprite, BathLayout.Panel, takesInput: true).Object;
        panel.LocalScale = new Vector3(BathLayout.PanelScale, BathLayout.PanelScale, 1);
        panel.SetActive(false);
        return panel;
    }

    private static SceneObject Slot(SceneObject panel, string name, int index) =>
        Ui.Group(panel, name, BathLayout.Slots[index] / BathLayout.PanelScale);

    /// <summary>
    /// A bottle in its holder, which also holds its resting spot and its lather. The lather's image
    /// carries the applicator, so going home after a rub keeps it where its holder put it.
    /// </summary>
    private static SceneObject Bottle(SceneObject panel, int index, BathingSceneView view, Vector2 latherSpot)
    {
        var number = (index + 1).ToString(CultureInfo.InvariantCulture);
        var holder = Slot(panel, "ShampooSlot" + number, index);
        Ui.Group(holder, "ShampooPosition", Vector2.Zero);

        var scale = BathLayout.BottleScale / BathLayout.PanelScale;
        var bottle = Draggable(holder, "Shampoo" + number, "bathing/shampoo-bottle-" + BottleKinds[index].Colour, scale, "Shampoo");
        bottle.GetComponent<ApplicatorListener>()!.OnEnterCollider += view.ShampooFunction;

        var slotCentre = BathLayout.Panel + BathLayout.Slots[index];
        var lather = Ui.Group(holder, BathingSceneView.ShampooShitName, (latherSpot - slotCentre) / BathLayout.PanelScale);
        var latherScale = LatherScale / BathLayout.PanelScale;
        lather.LocalScale = new Vector3(latherScale, latherScale, 1);
        var image = Ui.Image(lather, BathingSceneView.ShitImageName, "bathing/lather", Vector2.Zero, takesInput: true).Object;
        image.AddComponent<ApplicatorListener>().OnDragEnabled += view.ShampooShitFunc;
        HintHandBuilder.Build(lather, "RubHand", new Vector2(70, 0));
        lather.SetActive(false);

        var pour = (latherSpot + PourOffset - slotCentre) / BathLayout.PanelScale;
        holder.AddComponent(new Animator { Enabled = false, Controller = ShampooPourClip.Controller(bottle.Name, pour, scale, latherScale) });
        return bottle;
    }

    private static SceneObject Soap(SceneObject panel, int index, BathingSceneView view)
    {
        var holder = Slot(panel, "SoapSlot" + (index + 1).ToString(CultureInfo.InvariantCulture), index);
        var soap = Draggable(holder, "SoapImage", "bathing/soap-" + SoapKinds[index].Colour, BathLayout.SoapScale / BathLayout.PanelScale, "Soap");
        soap.GetComponent<ApplicatorListener>()!.OnEnterCollider += view.SoapFunc;
        return soap;
    }

    private static void Shower(SceneObject panel, BathingSceneView view)
    {
        var holder = Ui.Group(panel, "ShowerSlot", new Vector2(0, 10));
        var shower = Draggable(holder, "ShowerImage", "bathing/shower-head", 1.2f, "Shower");
        shower.GetComponent<ApplicatorListener>()!.OnEnterCollider += view.ShowerFunc;
        var spray = Ui.Group(shower, "ShowerParticles", new Vector2(-14, -40));
        spray.AddComponent(new ParticleEffect
        {
            Sprite = "bathing/water-drop",
            SpriteNativeSize = 28,
            EmissionRate = 45,
            MaxParticles = 60,
            Lifetime = new ValueRange(0.45f, 0.7f),
            StartSpeed = new ValueRange(160, 240),
            StartSize = new ValueRange(16, 24),
            EndSizeFactor = 0.8f,
            EndColor = new Color(1, 1, 1, 0.3f),
            Direction = -95,
            Spread = 40,
            EmitRadius = 30,
            Gravity = new Vector2(0, -700),
        });
    }

    /// <summary>An item that follows the finger: image, box, contact body and applicator.</summary>
    private static SceneObject Draggable(SceneObject holder, string name, string sprite, float scale, string tag)
    {
        var image = Ui.Image(holder, name, sprite, Vector2.Zero, takesInput: true);
        var item = image.Object;
        item.Tag = tag;
        item.LocalScale = new Vector3(scale, scale, 1);
        item.AddComponent(new BoxCollider { Size = image.NativeSize });
        item.AddComponent<ContactBody>();
        item.AddComponent<ApplicatorListener>();
        return item;
    }

    /// <summary>
    /// A locked item waits, its drag off, under its price tag and cover; the coin shop switches it on.
    /// The tag is small and hangs on the item's bottom-right corner, its cover kept over the whole item.
    /// </summary>
    private static SceneObject Lock(SceneObject item, int price, BathingSceneView view)
    {
        item.GetComponent<ApplicatorListener>()!.Enabled = false;
        var size = item.GetComponent<RectTransform>()!.RectSize;
        var corner = new Vector2(size.X / 2, -size.Y / 2) + TagCornerOffset;
        PriceTagBuilder.Attach(item, price, corner, view.OnItems, cover: item, scale: TagScale);
        return item;
    }

    private static SceneObject Hand(SceneObject tool, string name, Vector2 opener) =>
        HintHandBuilder.Build(tool, name, opener + new Vector2(8, -14), shown: false);
}
