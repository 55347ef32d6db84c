using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Animation;
using Nursery.Engine.Physics;
using Nursery.Game.Activities.Common;
using Nursery.Game.Scenery;

namespace Nursery.Game.Activities.Clinic;

/// <summary>
/// Scene data of the ingredient rack: a shelf of four slots, each with its ingredient first (tagged
/// "Ingredients", droppable only while in the recipe), its place "Target" and its pouring clip, and
/// "IngredientPoint", the bottle's mouth they are dropped on. Every ingredient has its own picture,
/// and the recipe is drawn from these pictures.
/// </summary>
public static class RackBuilder
{
    public const string IngredientTag = "Ingredients";

    /// <summary>Slot order on the shelf: the honey jar, the syrup bottle, the strawberry, the lemon.</summary>
    public static readonly (string Name, string Sprite)[] Kinds =
    [
        ("Honey", "clinic/honey-jar"),
        ("Bottle", "clinic/syrup-bottle"),
        ("Strawberry", "clinic/strawberry"),
        ("Lemon", "clinic/lemon"),
    ];

    public static void Build(SceneObject lab, ClinikView view)
    {
        Ui.Image(lab, "Shelf", "clinic/rack", new Vector2(40, ClinicLayout.RackY - 62));
        var rack = Ui.Group(lab, "RackIngredients", Vector2.Zero);
        var point = Ui.Group(rack, ClinikView.IngredientPointName, ClinicLayout.IngredientPoint, ClinicLayout.IngredientPointSize);
        point.AddComponent(new BoxCollider { Size = ClinicLayout.IngredientPointSize });

        var ingredients = new List<SceneObject?>();
        for (var i = 0; i < Kinds.Length; i++) ingredients.Add(Slot(rack, i, view));
        view.RackIngredients = rack;
        view.IngParent = [.. ingredients];
        view.IngResources = Kinds.Select(k => k.Sprite).ToArray();
    }

    private static SceneObject Slot(SceneObject rack, int index, ClinikView view)
    {
        var (name, sprite) = Kinds[index];
        var place = new Vector2(ClinicLayout.RackX[index], ClinicLayout.RackY);
        var slot = Ui.Group(rack, name + "Slot", place);
        var ingredient = ClinicGridBuilder.Draggable(slot, name, sprite, Vector2.Zero);
        ingredient.Tag = IngredientTag;
        ingredient.GetComponent<Collider>()!.Enabled = false;
        ingredient.GetComponent<ApplicatorListener>()!.OnEnterCollider += view.MedicineIngredient;
        Ui.Group(slot, "Target", Vector2.Zero);

        var pour = ClinicLayout.PourSpot - place;
        var inside = ClinicLayout.LabBottle + new Vector2(0, -30) - place;
        switch (name)
        {
            case "Honey":
                var stick = Ui.Image(ingredient, "Stick", "clinic/honey-stick", new Vector2(-40, -40)).Object;
                stick.SetActive(false);
                break;
            case "Bottle":
                var tipped = Ui.Image(slot, "RotateBottle", sprite, Vector2.Zero).Object;
                tipped.SetActive(false);
                break;
            default:
                var piece = Ui.Image(slot, "Piece", sprite.Replace("clinic/", "clinic/piece-", StringComparison.Ordinal), pour).Object;
                piece.SetActive(false);
                Ui.Group(slot, "PieceTarget", pour);
                break;
        }

        slot.AddComponent(new Animator { Enabled = false, Controller = LabClips.Pour(name, pour, inside) });
        return ingredient;
    }
}
