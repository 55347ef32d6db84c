using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Animation;
using Nursery.Engine.Particles;
using Nursery.Engine.Physics;
using Nursery.Engine.Rendering;
using Nursery.Game.Activities.Common;
using Nursery.Game.Scenery;

namespace Nursery.Game.Activities.RoomCleaning;

/// <summary>
/// Scene data of the sweeping: the brush "BushImage" waiting out of view beside the spot it comes
/// to, its drag off, its hint hand and its dust effect. The brush's head is a child, so its sweep
/// runs wherever it touched the dust. Its collider covers only the bristles.
/// </summary>
public static class RoomBrushBuilder
{
    public const string BushName = "BushImage";

    public static void Build(SceneObject stage, RoomCleaningView view)
    {
        var sweeping = Ui.Group(stage, "Sweeping", Vector2.Zero);
        view.BushTarget = Ui.Group(sweeping, "BushTarget", RoomLayout.BushTarget);

        var bush = Ui.Group(sweeping, BushName, RoomLayout.BushTarget + new Vector2(RoomLayout.OutOfView, 0), RoomLayout.BushSize);
        var head = Ui.Image(bush, BrushSweepClip.Head, "room/brush", Vector2.Zero, takesInput: true).Object;
        bush.AddComponent(new BoxCollider { Size = RoomLayout.BristlesBox, Offset = RoomLayout.Bristles });
        bush.AddComponent<ContactBody>();
        bush.AddComponent(new Animator { Enabled = false, Controller = BrushSweepClip.Controller() });
        bush.AddComponent<SweepSoundGuard>();
        var applicator = bush.AddComponent<ApplicatorListener>();
        applicator.Enabled = false;
        applicator.OnEnterCollider += view.BushFunc;

        var dust = Ui.Group(head, "DustParticles", RoomLayout.Bristles);
        view.DustParticles = dust.AddComponent(new ParticleEffect
        {
            Sprite = "room/dust-puff",
            SpriteNativeSize = 60,
            EmissionRate = 16,
            MaxParticles = 40,
            Lifetime = new ValueRange(0.6f, 1.1f),
            StartSpeed = new ValueRange(40, 110),
            StartSize = new ValueRange(30, 56),
            EndSizeFactor = 1.8f,
            StartColor = Color.White.WithAlpha(0.85f),
            EndColor = Color.White.WithAlpha(0),
            Direction = 90,
            Spread = 120,
            EmitRadius = 40,
            Gravity = new Vector2(0, 30),
            RotationSpeed = new ValueRange(-60, 60),
        });

        view.Bush = bush;
        view.BushHand = HintHandBuilder.Build(sweeping, "BushHand", RoomLayout.BushTarget + new Vector2(10, 10), shown: false);
        applicator.Hand = view.BushHand;
    }

    /// <summary>The dust lying on the floor of the untidy room, "FloorDirt", which the brush fades away; the tidy room covers what is left of it.</summary>
    public static void FloorDust(SceneObject floor, RoomCleaningView view)
    {
        var dust = Ui.Image(floor, "FloorDirt", "room/dust", RoomLayout.FloorDust);
        dust.Object.AddComponent(new BoxCollider { Size = RoomLayout.FloorDustBox });
        view.FloorDust = dust;
    }
}
