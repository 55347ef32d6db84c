using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Physics;
using Nursery.Game.Activities.Common;
using Nursery.Game.Scenery;

namespace Nursery.Game.Activities.Bathing;

/// <summary>
/// Scene data of the hooded towel on its stand: the kit's wrap with the hood placed as in the towel
/// pose, so where it lands on the baby outside, the baby is wrapped. It waits, its drag off, for the bath to end.
/// </summary>
public static class TowelBuilder
{
    /// <summary>From the wrap's centre to the hood's, in the kit's art units.</summary>
    private static readonly Vector2 HoodOffset = new(0, 260);

    private static readonly Vector2 WrapSize = new(280, 240);

    public static void Build(SceneObject stage, BathingSceneView view)
    {
        var stand = Ui.Group(stage, "TowelStand", Vector2.Zero);
        Ui.Image(stand, "Post", "bathing/towel-stand", BathLayout.TowelStand);
        var towel = Ui.Image(stand, "TowelImage", "baby/props/towel-wrap", BathLayout.Towel, takesInput: true).Object;
        towel.LocalScale = new Vector3(BathLayout.BabyScale, BathLayout.BabyScale, 1);
        Ui.Image(towel, "Hood", "baby/props/towel-hood", HoodOffset, takesInput: true);
        towel.AddComponent(new BoxCollider { Size = WrapSize });
        towel.AddComponent<ContactBody>();
        var applicator = towel.AddComponent<ApplicatorListener>();
        applicator.Enabled = false;
        applicator.OnEnterCollider += view.TowelFunc;
        view.TowelImage = towel;
        view.TowelHand = HintHandBuilder.Build(stand, "TowelHand", BathLayout.Towel + new Vector2(10, 20), shown: false);
        applicator.Hand = view.TowelHand;
    }
}
