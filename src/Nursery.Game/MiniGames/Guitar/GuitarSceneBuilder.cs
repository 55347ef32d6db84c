using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Audio;
using Nursery.Engine.Particles;
using Nursery.Engine.Rendering;
using Nursery.Game.Scenery;

namespace Nursery.Game.MiniGames.Guitar;

/// <summary>
/// Scene data of "Guitar": the guitar lying across the stage, six picks above it and five below, low
/// notes on the left. Above the back button, a drum button leads to the drums and a car to the road.
/// </summary>
public static class GuitarSceneBuilder
{
    public const string SceneName = "Guitar";

    private const float PickSpacing = 100;
    private const float TopSpacing = 88;

    public static SceneDefinition Scene() => new(SceneName, Build);

    private static void Build(World world)
    {
        var root = new SceneObject("GuitarCanvas");
        Ui.Screen(root);
        var scene = root.AddComponent<GuitarScene1>();
        Ui.Background(root, "Background", "guitar/background");
        var stage = Ui.Stage(root);
        Ui.Image(stage, "Guitar", "guitar/guitar", new Vector2(30, 0), new Vector2(760, 318));

        scene.ani = RingingStrings(stage);

        for (var i = 0; i < 11; i++)
        {
            var top = i % 2 == 0;
            var column = i / 2;
            // The top row sits left of centre, clear of the coin plate.
            var position = top ? new Vector2(-80 + ((column - 2.5f) * TopSpacing), 212) : new Vector2((column - 2) * PickSpacing, -215);
            var pick = MusicCorners.Instrument(stage, $"Btn{i + 1}", $"guitar/pick-{i + 1}", position, scene.OnbtnPiano).Object;
            var voice = pick.AddComponent<AudioSource>();
            voice.Clip = GuitarSounds.Pick(i);
            voice.Volume = 0.8f;
            scene.Piano[i] = voice;
        }

        scene.CoinText = MusicCorners.Add(root, scene.ONbtncross, scene.ONbtnpre, scene.ONbtnNext, Drums.DrumSceneBuilder.SceneName, MusicRoom.MusicRoomSceneBuilder.SceneName);
        Ui.Button(root, "DrumButton", "guitar/button-drum", new Vector2(60, 280), scene.ONbtnNext1, anchor: Ui.BottomLeft).Leads = Drums.DrumSceneBuilder.SceneName;
        Ui.Button(root, "RoadButton", "guitar/button-road", new Vector2(60, 170), scene.ONbtnpre1, anchor: Ui.BottomLeft).Leads = "Road Scene";
    }

    /// <summary>The strings shimmering and notes rising from the sound hole while a note rings.</summary>
    private static SceneObject RingingStrings(SceneObject stage)
    {
        var ani = Ui.Group(stage, "ani", Vector2.Zero);
        Ui.Image(ani, "StringWave", "guitar/string-wave", new Vector2(0, -2), new Vector2(574, 88));
        NoteSpray.Build(Ui.Group(ani, "SoundHole", new Vector2(225, 0)), 4, (220, 360), 70, 30);
        ani.SetActive(false);
        return ani;
    }
}
