/*
 * Turns a RoadLevelLook into a scene definition whose Build creates the object tree and wires it
 * to the level's controller. The controller comes first, since the pieces and buttons built later
 * hold references to it. Patches come before pieces, because each piece looks up its patch by
 * number. The patches, the badge and the confetti start inactive and the car's animator disabled;
 * RoadLevel switches them on as gaps are mended and the reward falls due.
 */
using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Animation;
using Nursery.Engine.Audio;
using Nursery.Engine.Particles;
using Nursery.Engine.Physics;
using Nursery.Engine.Rendering;
using Nursery.Game.Activities.Common;
using Nursery.Game.Scenery;
using Nursery.Game.Sounds;

namespace Nursery.Game.MiniGames.Road;

/// <summary>
/// Scene data of a road level: the road with its three gaps, the car and the loose pieces on the
/// stage over the level's backdrop, the reward over them, and the ways out in the screen's corners.
/// </summary>
public static class RoadSceneBuilder
{
    private const float RoadY = -120;
    private const float PiecesY = 125;
    /// <summary>
    /// Indexed by gap number, while PieceX is indexed by slot. With the order "2", "3", "1", piece
    /// 1 lies at x 250 and its gap is at x -150.
    /// </summary>
    private static readonly float[] GapX = [-150, 60, 260];
    private static readonly float[] PieceX = [-250, 0, 250];
    private static readonly Vector2 CarStart = new(-330, -78);
    private static readonly Vector2 CarEnd = new(285, -78);
    private static readonly Vector2 PieceBox = new(96, 86);
    /// <summary>
    /// Pieces rest 245 units above the gaps, more than both box heights together (86 + 94 = 180),
    /// so no contact arises before a drag.
    /// </summary>
    private static readonly Vector2 GapBox = new(104, 94);

    /// <summary>
    /// The lambda captures the level, so one Build serves every look.
    /// </summary>
    public static SceneDefinition Scene(RoadLevelLook level) => new(level.SceneName, _ => Build(level));

    private static void Build(RoadLevelLook level)
    {
        var root = new SceneObject("RoadCanvas");
        Ui.Screen(root);
        var controller = level.AddController(root);
        Ui.Background(root, "Background", $"road/background-{level.Look}");
        var stage = Ui.Stage(root);

        Ui.Image(stage, "Road", $"road/road-{level.Look}", new Vector2(0, RoadY));
        Ui.Image(stage, "FinishFlag", "road/finish-flag", new Vector2(400, -4));
        var gaps = new SceneObject[3];
        var patches = new SceneObject[3];
        for (var k = 0; k < 3; k++)
        {
            var position = new Vector2(GapX[k], RoadY);
            patches[k] = Ui.Image(stage, $"Patch{k + 1}", $"road/patch-{k + 1}", position).Object;
            patches[k].SetActive(false);
            // RoadPiece compares this name with GapPrefix plus its own name, so the number must
            // match the piece's and the prefix must stay shared.
            gaps[k] = Ui.Image(stage, RoadPiece.GapPrefix + (k + 1), $"road/gap-{k + 1}", position).Object;
            gaps[k].AddComponent(new BoxCollider { Size = GapBox });
        }

        (controller.broken1, controller.broken2, controller.broken3) = (gaps[0], gaps[1], gaps[2]);
        controller.car = Car(stage);
        controller.cars = controller.car.AddComponent<AudioSource>();
        controller.cars.Clip = RoadSounds.CarEngineLoop.Clip;
        // The loop runs on until RoadLevel stops it, once the car's animation reaches its end.
        controller.cars.Loop = true;
        controller.cars.Volume = 0.6f;

        for (var slot = 0; slot < 3; slot++)
        {
            // This digit is the object's name, picks the sprite, selects the matching gap and
            // finds the patch.
            var name = level.PieceOrder[slot];
            var piece = Ui.Image(stage, name, $"road/piece-{name}", new Vector2(PieceX[slot], PiecesY), takesInput: true).Object;
            piece.AddComponent(new BoxCollider { Size = PieceBox });
            piece.AddComponent<ContactBody>();
            var behaviour = piece.AddComponent<RoadPiece>();
            behaviour.Level = controller;
            // Goes by the piece's number, not its slot: "3" gives patches[2], wherever the piece
            // lies. A name that is not a number from 1 to 3 would throw here.
            behaviour.Patch = patches[int.Parse(name, System.Globalization.CultureInfo.InvariantCulture) - 1];
        }

        // Points at the leftmost slot, whichever piece lies there; picking up any piece hides it.
        controller.Hand = HintHandBuilder.Build(stage, "Hand", new Vector2(PieceX[0], PiecesY - 10));
        controller.ani = Reward(stage);
        controller.particle = Confetti(stage);

        // The handler chooses the scene to leave for, and Leads is set separately, so a changed
        // exit needs editing in RoadLevel as well.
        Ui.Button(root, "CrossButton", "common/button-close", new Vector2(60, -60), controller.ONbtncross, anchor: Ui.TopLeft).Leads = Shell.GameSceneBuilder.SceneName;
        Ui.Button(root, "PreviousButton", "common/button-back", new Vector2(60, 60), controller.ONbtnpre, anchor: Ui.BottomLeft).Leads = Piano.PianoSceneBuilder.SceneName;
        Ui.Button(root, "NextButton", "common/button-next", new Vector2(-85, 75), controller.ONbtnNext, anchor: Ui.BottomRight).Leads = Xylophone.XylophoneSceneBuilder.SceneName;
        controller.CoinText = Ui.CoinPlate(root, new Vector2(-135, -60), Ui.TopRight);
    }

    /// <summary>The car waits at the start; its drive is switched off until the road is mended.</summary>
    private static SceneObject Car(SceneObject stage)
    {
        var car = Ui.Group(stage, "car", CarStart);
        // The drive clip bounces and tilts the child found by the path "Body", while its empty
        // path moves the group; renaming this child would detach those tracks.
        Ui.Image(car, "Body", "road/car", Vector2.Zero);
        car.AddComponent(new Animator { Controller = RoadCarClip.Drive(CarStart, CarEnd), Enabled = false });
        return car;
    }

    private static SceneObject Reward(SceneObject stage)
    {
        var ani = Ui.Group(stage, "ani", new Vector2(0, 70));
        Ui.Image(ani, "Badge", "road/reward", Vector2.Zero);
        // The badge grows from a fifth of its size, overshoots to 1.15 at 0.3 seconds and settles
        // at 1 by 0.5, well within the two seconds before the level changes.
        ani.AddComponent<Animator>().Controller = new AnimationController().State("Pop", new AnimationClip("Pop")
            .Scale("Badge", (0, 0.2f), (0.3f, 1.15f), (0.5f, 1f))
            .Rotation("Badge", (0, -20), (0.3f, 8), (0.5f, 0)));
        ani.SetActive(false);
        return ani;
    }

    /// <summary>Confetti in three colours bursting up over the road.</summary>
    private static SceneObject Confetti(SceneObject stage)
    {
        var particle = Ui.Group(stage, "particle", new Vector2(0, 40));
        // Grows each colour's opening burst by one: 10 for coral up to 14 for lilac. Steady
        // emission adds about 14 (12 a second for 1.2 seconds), so even lilac's 28 or so stay
        // under MaxParticles.
        var seed = 0;
        foreach (var colour in (string[])["coral", "yellow", "sky", "mint", "lilac"])
        {
            new SceneObject($"Confetti-{colour}", particle).AddComponent(new ParticleEffect
            {
                Sprite = $"road/confetti-{colour}",
                SpriteNativeSize = 24,
                PlayWhenActivated = true,
                Looping = false,
                Duration = 1.2f,
                EmissionRate = 12,
                Bursts = { new ParticleBurst(0, 10 + seed++) },
                MaxParticles = 40,
                Lifetime = (1.2f, 1.8f),
                StartSpeed = (380, 640),
                StartSize = (20, 30),
                StartColor = Color.White,
                EndColor = new Color(1, 1, 1, 0),
                Direction = 90,
                Spread = 70,
                EmitRadius = 60,
                Gravity = new Vector2(0, -520),
                StartRotation = (-180, 180),
                RotationSpeed = (-240, 240),
                Space = SimulationSpace.Local,
            });
        }

        // The emitters play on activation, so the group stays inactive until NextSceneGetTrue
        // shows it.
        particle.SetActive(false);
        return particle;
    }
}
