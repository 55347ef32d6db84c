using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Animation;
using Nursery.Engine.Audio;
using Nursery.Game.Scenery;
using Nursery.Game.Sounds;

namespace Nursery.Game.MiniGames.MusicRoom;

/// <summary>
/// Scene data of "MusicRoom": a curtained stage with the band in two rows (accordion, drums and French
/// horn at the back; guitar, piano and saxophone in front), each instrument with its glow behind it and
/// its stop button at its top right; two lamps and a disco ball hang above (see <see cref="MusicRoomLightsBuilder"/>).
/// </summary>
public static class MusicRoomSceneBuilder
{
    public const string SceneName = "MusicRoom";

    // In the band's order: guitar, accordion, drums, piano, French horn, saxophone.
    private static readonly string[] Sprites = ["guitar", "accordion", "drums", "piano", "french-horn", "saxophone"];
    private static readonly string[] Glows = ["pink", "lilac", "sky", "mint", "yellow", "orange"];
    private static readonly Vector2[] Places = [new(-210, -160), new(-300, 50), new(0, 50), new(0, -160), new(300, 50), new(210, -160)];
    private static readonly Vector2[] Sizes = [new(150, 220), new(160, 200), new(200, 190), new(220, 210), new(190, 190), new(170, 230)];

    // Each part's level, by ear and by sox: the quiet strums and drums up, the full horn and saxophone down,
    // and the whole band together peaking under -6 dBFS, clear of the mixer's soft clipping.
    private static readonly float[] Levels = [0.45f, 0.32f, 0.42f, 0.26f, 0.29f, 0.24f];

    // The back row first, so the front row and its stop buttons draw over it.
    private static readonly int[] DrawOrder = [1, 2, 4, 0, 3, 5];

    public static SceneDefinition Scene() => new(SceneName, Build);

    private static void Build(World world)
    {
        var root = new SceneObject("MusicRoomCanvas");
        Ui.Screen(root);
        var scene = root.AddComponent<musicRoom1>();
        Ui.Background(root, "Background", "musicroom/background");
        var stage = Ui.Stage(root);

        MusicRoomLightsBuilder.Beams(stage, scene);
        var band = stage.AddComponent<BandPlayer>();
        foreach (var index in DrawOrder) Instrument(stage, scene, index);
        band.parts = scene.instrument;

        MusicRoomLightsBuilder.Fixtures(stage, scene);

        scene.ani = Ui.Image(stage, "ani", "musicroom/start-burst", Vector2.Zero).Object;
        scene.ani.SetActive(false);

        var effects = root.AddComponent<AudioSource>();
        effects.Clip = GameSounds.LampSwitch.Clip;
        effects.Volume = 0.7f;
        scene.switchSound = effects;

        scene.CoinText = MusicCorners.Add(root, scene.ONbtncross, scene.ONbtnpre, scene.ONbtnNext, Guitar.GuitarSceneBuilder.SceneName, Piano.PianoSceneBuilder.SceneName);
    }

    /// <summary>A button of the room's shared dispatch, which acts on release.</summary>
    public static SceneObject Switch(SceneObject parent, string name, string sprite, Vector2 position, musicRoom1 scene, Vector2? size = null) =>
        Ui.Button(parent, name, sprite, position, () => scene.OnbtnPiano(name), size).Object;

    private static void Instrument(SceneObject stage, musicRoom1 scene, int index)
    {
        var slot = Ui.Group(stage, $"Slot{index + 1}", Places[index]);
        scene.lights[index] = Ui.Image(slot, $"Light{index + 1}", $"musicroom/glow-{Glows[index]}", Vector2.Zero).Object;
        scene.lights[index]!.SetActive(false);

        var instrument = MusicCorners.Instrument(slot, musicRoom1.InstrumentNames[index], $"musicroom/{Sprites[index]}", Vector2.Zero, scene.OnbtnPiano).Object;
        instrument.AddComponent(new Animator { Enabled = false, Controller = InstrumentClips.Dance((float)BandLoops.Beat) });
        var voice = instrument.AddComponent<AudioSource>();
        voice.Clip = BandLoops.Part(index);
        voice.Volume = Levels[index];
        scene.instrument[index] = instrument;

        var corner = (Sizes[index] / 2) - new Vector2(20, 20);
        scene.btns[index] = Switch(slot, $"Button{index + 1}", "musicroom/button-stop", corner, scene);
        scene.btns[index]!.SetActive(false);
    }
}
