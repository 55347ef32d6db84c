using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.UI;
using Nursery.Game.Scenery;
using Nursery.Game.Shell;

namespace Nursery.Game.Activities.Common;

/// <summary>
/// Scene data every activity screen starts and ends with. An activity builder calls
/// <see cref="Screen"/>, adds its own content under the returned Background, then
/// <see cref="Frame"/>, the happiness bar, the completion banner and, last, the lock overlay,
/// so each is drawn over what came before.
/// </summary>
public static class ActivityScreenBuilder
{
    /// <summary>From the top-left corner, as on the selection screen.</summary>
    public static readonly Vector2 HomeButtonPosition = new(60, -60);

    /// <summary>From the top-right corner, as on the selection screen.</summary>
    public static readonly Vector2 CoinPlatePosition = new(-135, -60);

    /// <summary>
    /// Makes <paramref name="root"/> the view's screen: a canvas whose only child is "Background",
    /// the content root covering the screen, with the full-bleed picture as its first child. The
    /// coin shop opens as Background's last child, over everything the activity shows.
    /// </summary>
    public static SceneObject Screen(SceneObject root, ActivityView view, string backdropSprite)
    {
        Ui.Screen(root);
        var background = Ui.Group(root, "Background", Vector2.Zero);
        background.GetComponent<RectTransform>()!.Stretch();
        Ui.Background(background, "BackgroundImage", backdropSprite);
        view.Background = background;
        return background;
    }

    /// <summary>
    /// The activity's play area under Background (<see cref="Ui.Stage"/>): put the activity's own
    /// scene under it, laid out for a 900 x 600 screen from its centre, and it fits every window
    /// shape as one piece. The frame, the coin shop and the lock overlay stay on Background, at the
    /// screen's own edges.
    /// </summary>
    public static SceneObject Stage(SceneObject background) => Ui.Stage(background);

    /// <summary>The coin balance in the top-right corner and the home button in the top-left one.</summary>
    public static void Frame(SceneObject background, ActivityView view)
    {
        view.CoinText = Ui.CoinPlate(background, CoinPlatePosition, Ui.TopRight);
        HomeButton(background);
    }

    /// <summary>
    /// A small house button in the top-left corner that does what the back key does: a child with
    /// a mouse has no back key.
    /// </summary>
    public static Button HomeButton(SceneObject parent)
    {
        var root = parent.Root;
        var home = root.GetComponent<HomeButton>() ?? root.AddComponent<HomeButton>();
        var button = Ui.Button(parent, "HomeButton", "common/button-home", HomeButtonPosition, home.OnHome, anchor: Ui.TopLeft);
        button.Leads = Shell.Destinations.Of(Shell.GameScene.SELECTION);
        return button;
    }
}
