using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Audio;
using Nursery.Engine.Particles;
using Nursery.Engine.Rendering;
using Nursery.Game.Scenery;

namespace Nursery.Game.MiniGames.Xylophone;

/// <summary>
/// Scene data of "XlyoPhone": the xylophone's frame across the stage with its eight bars, longest and
/// lowest on the left, and two mallets resting beside it.
/// </summary>
public static class XylophoneSceneBuilder
{
    public const string SceneName = "XlyoPhone";

    private const float FirstBarX = -308;
    private const float BarSpacing = 88;
    private const float BarsY = -15;

    public static SceneDefinition Scene() => new(SceneName, Build);

    private static void Build(World world)
    {
        var root = new SceneObject("XylophoneCanvas");
        Ui.Screen(root);
        var scene = root.AddComponent<XylophoneScene>();
        Ui.Background(root, "Background", "xylophone/background");
        var stage = Ui.Stage(root);
        Ui.Image(stage, "Frame", "xylophone/frame", new Vector2(0, -20));

        for (var k = 0; k < 8; k++)
        {
            // The rails close in symmetrically, so every bar, however short, is centred at the same height.
            var slot = Ui.Group(stage, $"Bar{k + 1}", new Vector2(FirstBarX + (k * BarSpacing), BarsY));
            scene.Bars[k] = MusicCorners.Instrument(slot, $"Btn{k + 1}", $"xylophone/bar-{k + 1}", Vector2.Zero, scene.OnbtnBar).Object;
            scene.Press[k] = MusicCorners.Instrument(slot, $"Btn{k + 1}", $"xylophone/bar-{k + 1}-down", Vector2.Zero, scene.OnbtnBar).Object;
            scene.Press[k]!.SetActive(false);
            var voice = slot.AddComponent<AudioSource>();
            voice.Clip = XylophoneSounds.Bar(k);
            voice.Volume = 0.8f;
            scene.Notes[k] = voice;
        }

        var mallets = Ui.Group(stage, "Mallets", new Vector2(0, -250));
        Ui.Image(mallets, "MalletCoral", "xylophone/mallet-coral", new Vector2(-110, 0)).Object.EulerAngles = new Vector3(0, 0, 84);
        Ui.Image(mallets, "MalletSky", "xylophone/mallet-sky", new Vector2(110, 0)).Object.EulerAngles = new Vector3(0, 0, -84);

        scene.ani = Sparkles(stage);
        scene.CoinText = MusicCorners.Add(root, scene.ONbtncross, scene.ONbtnpre, scene.ONbtnNext, "Road Scene", Drums.DrumSceneBuilder.SceneName);
    }

    /// <summary>Stars and notes springing up over the bars while one rings.</summary>
    private static SceneObject Sparkles(SceneObject stage)
    {
        var ani = Ui.Group(stage, "ani", new Vector2(0, 170));
        NoteSpray.Build(ani, 6, (200, 340), 120, 60);
        ani.SetActive(false);
        return ani;
    }
}
