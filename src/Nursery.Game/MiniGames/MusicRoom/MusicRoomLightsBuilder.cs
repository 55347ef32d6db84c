using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Animation;
using Nursery.Engine.Audio;
using Nursery.Engine.Particles;
using Nursery.Engine.Rendering;
using Nursery.Game.Scenery;
using Nursery.Game.Sounds;

namespace Nursery.Game.MiniGames.MusicRoom;

/// <summary>
/// The music room's lights: a lamp either side of the disco ball, each with a beam that sweeps the stage
/// while it is on (the dark lamp switches both on, the lit one both off), and the disco ball, which
/// bursts into sparkles when tapped.
/// </summary>
public static class MusicRoomLightsBuilder
{
    private const float LampX = 150;
    private const float LampY = 225;

    // Where the beam leaves the lamp's lens, below its middle.
    private const float LensDrop = 10;

    /// <summary>The beams, behind the band so that the light falls on the wall and the floor around it.</summary>
    public static void Beams(SceneObject stage, musicRoom1 scene)
    {
        (scene.spotlight1, scene.light1) = Spotlight(stage, "SpotLight1", -LampX, 28, -12);
        (scene.spotlight2, scene.light2) = Spotlight(stage, "SpotLight2", LampX, -28, 12);
    }

    /// <summary>The lamps and the disco ball, hanging in front of everything.</summary>
    public static void Fixtures(SceneObject stage, musicRoom1 scene)
    {
        MusicRoomSceneBuilder.Switch(stage, "Spot Light", "musicroom/lamp-off", new Vector2(-LampX, LampY), scene);
        scene.btn1 = MusicRoomSceneBuilder.Switch(stage, "SpotLightBtn1", "musicroom/lamp-on", new Vector2(-LampX, LampY), scene);
        MusicRoomSceneBuilder.Switch(stage, "SpotLightBtn2", "musicroom/lamp-off", new Vector2(LampX, LampY), scene);
        scene.btn2 = MusicRoomSceneBuilder.Switch(stage, "SpotLightBtn3", "musicroom/lamp-on", new Vector2(LampX, LampY), scene);
        scene.btn1.SetActive(false);
        scene.btn2.SetActive(false);

        DiscoBall(stage, scene);
    }

    /// <summary>The swinging arm at the lamp, holding its beam hidden until the lamp is switched on.</summary>
    private static (SceneObject Spotlight, SceneObject Beam) Spotlight(SceneObject stage, string name, float x, float fromDegrees, float toDegrees)
    {
        var spotlight = Ui.Group(stage, name, new Vector2(x, LampY - LensDrop));
        spotlight.AddComponent(new Animator { Enabled = false, Controller = InstrumentClips.Sweep(fromDegrees, toDegrees) });
        spotlight.LocalEulerAngles = new Vector3(0, 0, fromDegrees);
        var beam = Ui.Image(spotlight, "Beam", "musicroom/beam", Vector2.Zero);
        beam.Rect.Pivot = new Vector2(0.5f, 1);
        beam.Object.SetActive(false);
        return (spotlight, beam.Object);
    }

    private static void DiscoBall(SceneObject stage, musicRoom1 scene)
    {
        var ball = MusicRoomSceneBuilder.Switch(stage, "particle spot", "musicroom/disco-ball", new Vector2(0, 215), scene, new Vector2(160, 144));
        var twinkle = ball.AddComponent<AudioSource>();
        twinkle.Clip = GameSounds.Magic.Clip;
        twinkle.Volume = 0.7f;
        scene.sparkleSound = twinkle;

        var particles = Ui.Group(stage, "Particles", new Vector2(0, 200));
        new SceneObject("Sparkles", particles).AddComponent(new ParticleEffect
        {
            Sprite = "common/sparkle",
            SpriteNativeSize = 48,
            PlayWhenActivated = true,
            Looping = false,
            Duration = 0.2f,
            EmissionRate = 0,
            Bursts = { new ParticleBurst(0, 14) },
            MaxParticles = 20,
            Lifetime = 0.6f,
            StartSpeed = (180, 380),
            StartSize = (26, 44),
            EndSizeFactor = 0.4f,
            StartColor = Color.White,
            EndColor = new Color(1, 1, 1, 0),
            Direction = 270,
            Spread = 360,
            EmitRadius = 40,
            StartRotation = (0, 90),
            RotationSpeed = (-180, 180),
            Space = SimulationSpace.Local,
        });
        particles.SetActive(false);
        scene.particles = particles;
    }
}
