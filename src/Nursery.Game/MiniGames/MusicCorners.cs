using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.UI;
using Nursery.Game.Scenery;

namespace Nursery.Game.MiniGames;

/// <summary>The music scenes' ways out, in the screen's corners as on the toy piano, and the coin plate.</summary>
public static class MusicCorners
{
    /// <summary>
    /// Close (to the main scene) at the top left, back at the bottom left, on at the bottom right, each
    /// naming the scene it leads to; returns the coin plate's number.
    /// </summary>
    public static Text Add(SceneObject root, Action close, Action previous, Action next, string previousScene, string nextScene)
    {
        Ui.Button(root, "CrossButton", "common/button-close", new Vector2(60, -60), close, anchor: Ui.TopLeft).Leads = Shell.GameSceneBuilder.SceneName;
        Ui.Button(root, "PreviousButton", "common/button-back", new Vector2(60, 60), previous, anchor: Ui.BottomLeft).Leads = previousScene;
        Ui.Button(root, "NextButton", "common/button-next", new Vector2(-85, 75), next, anchor: Ui.BottomRight).Leads = nextScene;
        return Ui.CoinPlate(root, new Vector2(-135, -60), Ui.TopRight);
    }

    /// <summary>A sprite that sounds the moment the finger goes down on it, as an instrument does.</summary>
    public static Image Instrument(SceneObject parent, string name, string sprite, Vector2 position, Action<string> pressed)
    {
        var image = Ui.Image(parent, name, sprite, position, takesInput: true);
        image.Object.AddComponent<PressTarget>().Pressed += () => pressed(name);
        return image;
    }
}
