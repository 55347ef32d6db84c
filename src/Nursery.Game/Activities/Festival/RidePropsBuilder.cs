using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Animation;
using Nursery.Engine.Physics;
using Nursery.Game.Activities.Common;
using Nursery.Game.Activities.Common.Baby;
using Nursery.Game.Scenery;

namespace Nursery.Game.Activities.Festival;

/// <summary>
/// Scene data of the props the baby rides or swims in: the rocking horse and the pirate ship,
/// which rock when tapped, and the pool, which slides in small beside the baby in its swimsuit;
/// the baby dragged onto it jumps in and the pool grows into the middle of the stage.
/// </summary>
public static class RidePropsBuilder
{
    private static readonly Vector2 ShipLift = new(0, 25);

    // The standing baby's body in its own art units, from the root point between the hips.
    private static readonly (Vector2 Centre, Vector2 Size) StandingBox = (new(0, 130), new(260, 520));

    public static void Horse(SceneObject theme, FestivalView view)
    {
        var horse = Ui.Button(theme, "Horse", "festival/rocking-horse", FestivalLayout.PropHome, view.HorseFunc).Object;
        horse.AddComponent(new Animator { Controller = PropClips.Horse(), Enabled = false });
        view.Horse = horse;
        view.HorseTarget = BoxPropsBuilder.Target(theme, "HorseTarget");
        view.HorseHand = BoxPropsBuilder.Hand(theme, "HorseHand");
    }

    public static void Ship(SceneObject theme, FestivalView view)
    {
        var ship = Ui.Button(theme, "ShipImage", "festival/pirate-ship", FestivalLayout.PropHome + ShipLift, view.ShipFunc).Object;
        ship.AddComponent(new Animator { Controller = PropClips.Ship(), Enabled = false });
        view.ShipImage = ship;
        view.ShipTarget = Ui.Group(theme, "ShipTarget", FestivalLayout.PropSpot + ShipLift);
        view.ShipHand = BoxPropsBuilder.Hand(theme, "ShipHand");
    }

    public static void Pool(SceneObject theme, FestivalView view)
    {
        var outside = Ui.Group(theme, "SwimmingOutBaby", Vector2.Zero, Ui.StageSize);
        var standing = ThemeScenesBuilder.Dressed(outside, "PoolBaby", FestivalCostumes.Swimmer, BabyPose.Standing, FestivalLayout.BabyRoot);
        standing.TakesInput = true;
        standing.Animate(new BabyMotionMap().RestingIn(BabyMotion.Wiggle));
        var baby = standing.Root;
        baby.AddComponent(new BoxCollider { Offset = StandingBox.Centre, Size = StandingBox.Size });
        baby.AddComponent<ContactBody>();
        var applicator = baby.AddComponent<ApplicatorListener>();
        applicator.OnEnterCollider += view.PoolBabyFunc;

        var pool = Ui.Image(theme, "SwimmingPool", "festival/pool", FestivalLayout.PoolHome);
        pool.Object.LocalScale = new Vector3(0.6f, 0.6f, 0.6f);
        var target = Ui.Group(pool.Object, "PoolTarget1", Vector2.Zero, pool.NativeSize);
        target.AddComponent(new BoxCollider { Size = pool.NativeSize });
        var swimmer = ThemeScenesBuilder.Dressed(pool.Object, "SwimmingBaby", FestivalCostumes.Swimmer, BabyPose.Swimming, FestivalLayout.SwimmingBabyInPool);
        swimmer.Animate(new BabyMotionMap().RestingIn(BabyMotion.Splash));
        swimmer.Root.SetActive(false);

        view.SwimmingOutBaby = outside;
        view.PoolBaby = baby;
        view.SwimmingPool = pool.Object;
        view.SwimmingBaby = swimmer.Root;
        view.SwimmingPoolTarget1 = Ui.Group(theme, "SwimmingPoolTarget1", FestivalLayout.PoolTarget1);
        view.SwimmingPoolTarget2 = Ui.Group(theme, "SwimmingPoolTarget2", FestivalLayout.PoolTarget2);
        view.PoolBabyHand = HintHandBuilder.Build(theme, "PoolBabyHand", FestivalLayout.BabyRoot + new Vector2(10, 60), shown: false);
        applicator.Hand = view.PoolBabyHand;
    }
}
