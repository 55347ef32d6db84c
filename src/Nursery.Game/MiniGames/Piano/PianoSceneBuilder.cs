using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Audio;
using Nursery.Engine.Particles;
using Nursery.Engine.Rendering;
using Nursery.Engine.UI;
using Nursery.Game.Scenery;

namespace Nursery.Game.MiniGames.Piano;

/// <summary>
/// Scene data of the toy piano, built under two names: "piano Scene" in the music chain and
/// "PianoScene" from the selection. Both have its eight keys and three picture modes on the stage, the
/// ways out in the screen's corners, and a button to the big keyboard beside the close button.
/// </summary>
public static class PianoSceneBuilder
{
    public const string SceneName = "piano Scene";
    public const string SelectionSceneName = "PianoScene";

    public static readonly string[] Animals = ["cat", "dog", "cow", "pig", "lion", "frog", "bear", "bunny"];
    public static readonly string[] Birds = ["chick", "robin", "bluebird", "parrot", "flamingo", "owl", "duck", "swallow"];
    public static readonly string[] Notes = ["quarter", "eighth", "beamed", "sixteenth", "quarter", "eighth", "beamed", "sixteenth"];

    private const float FirstKeyX = -287;
    private const float KeySpacing = 82;
    private const float KeysY = -56;
    private const float PictureY = -22;

    public static SceneDefinition Scene(string name = SceneName) => new(name, Build);

    private static void Build(World world)
    {
        var root = new SceneObject("PianoCanvas");
        Ui.Screen(root);
        var scene = root.AddComponent<PianoScene>();
        Ui.Background(root, "Background", "piano/background");
        var stage = Ui.Stage(root);
        Ui.Image(stage, "ToyPiano", "piano/toy-piano", new Vector2(0, -20));

        for (var k = 0; k < 8; k++)
        {
            var slot = Ui.Group(stage, $"Key{k + 1}", new Vector2(FirstKeyX + (k * KeySpacing), KeysY));
            var sprite = $"piano/key-{k + 1}";
            // The pressed key answers presses under the same name, so quick repeats each play and pay.
            scene.Btns[k] = Key(slot, $"Btn{k + 1}", sprite, scene);
            scene.Press[k] = Key(slot, $"Btn{k + 1}", sprite + "-down", scene);
            scene.Press[k]!.SetActive(false);
            var voice = slot.AddComponent<AudioSource>();
            voice.Clip = ToyPianoSounds.Key(k);
            voice.Volume = 0.8f;
            scene.Piano[k] = voice;
        }

        scene.music = Pictures(stage, "MusicPictures", k => $"piano/note-{Notes[k]}");
        scene.animal = Pictures(stage, "AnimalPictures", k => $"piano/animal-{Animals[k]}");
        scene.birds = Pictures(stage, "BirdPictures", k => $"piano/bird-{Birds[k]}");
        scene.animal.SetActive(false);
        scene.birds.SetActive(false);

        scene.ani = NoteBurst(stage);

        string[] tabs = ["music", "Animals", "Birds"];
        string[] tabSprites = ["piano/tab-music", "piano/tab-animals", "piano/tab-birds"];
        for (var t = 0; t < 3; t++)
        {
            var position = new Vector2((t - 1) * 112, 238);
            scene.Icon[t] = Ui.Button(stage, tabs[t], tabSprites[t], position, scene.OnbtnPiano).Object;
            scene.PressIcon[t] = Ui.Image(stage, tabs[t] + "Selected", tabSprites[t] + "-selected", position).Object;
        }

        scene.Icon[0]!.SetActive(false);
        scene.PressIcon[1]!.SetActive(false);
        scene.PressIcon[2]!.SetActive(false);

        Ui.Button(root, "CrossButton", "common/button-close", new Vector2(60, -60), scene.ONbtncross, anchor: Ui.TopLeft).Leads = Shell.GameSceneBuilder.SceneName;
        Ui.Button(root, "KeyboardButton", "piano/button-keyboard", new Vector2(170, -60), scene.ONbtnKeyboard, anchor: Ui.TopLeft).Leads = Keyboard.KeyboardSceneBuilder.SceneName;
        Ui.Button(root, "PreviousButton", "common/button-back", new Vector2(60, 60), scene.ONbtnpre, anchor: Ui.BottomLeft).Leads = MusicRoom.MusicRoomSceneBuilder.SceneName;
        Ui.Button(root, "NextButton", "common/button-next", new Vector2(-85, 75), scene.ONbtnNext, anchor: Ui.BottomRight).Leads = "Road Scene";

        var plate = Ui.Image(root, "CoinPlate", "common/coin-plate", new Vector2(-135, -60), anchor: Ui.TopRight);
        scene.CoinText = Ui.Label(plate.Object, "CoinText", "0", new Vector2(34, 0), new Vector2(130, 60), 40);
    }

    /// <summary>A key sounds the moment the finger goes down on it, as an instrument does, not when it lifts.</summary>
    private static SceneObject Key(SceneObject slot, string name, string sprite, PianoScene scene)
    {
        var key = Ui.Image(slot, name, sprite, Vector2.Zero, takesInput: true).Object;
        key.AddComponent<PressTarget>().Pressed += () => scene.OnbtnPiano(name);
        return key;
    }

    private static SceneObject Pictures(SceneObject stage, string name, Func<int, string> sprite)
    {
        var group = Ui.Group(stage, name, Vector2.Zero);
        for (var k = 0; k < 8; k++)
        {
            Ui.Image(group, $"Picture{k + 1}", sprite(k), new Vector2(FirstKeyX + (k * KeySpacing), PictureY));
        }

        return group;
    }

    /// <summary>Rays and a spray of notes over the music board while a key is down.</summary>
    private static SceneObject NoteBurst(SceneObject stage)
    {
        var ani = Ui.Group(stage, "ani", new Vector2(0, 88));
        Ui.Image(ani, "Rays", "piano/sound-rays", Vector2.Zero);
        NoteSpray.Build(ani, 6, (260, 420), 120, 40);
        ani.SetActive(false);
        return ani;
    }
}
