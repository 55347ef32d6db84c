using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Rendering;
using Nursery.Engine.UI;
using Nursery.Game.Scenery;

namespace Nursery.Game.Shell;

/// <summary>Scene data of the activity selection: nine cards on a strip that scrolls sideways.</summary>
public static class SelectionBuilder
{
    public const string TemplateName = "SelectionCanvas";

    /// <summary>How a locked card is tinted until its unlock key opens it.</summary>
    public static readonly Color LockedTint = Color.FromBytes(168, 168, 168);

    /// <summary>From the screen's left edge, so the first card is whole on every window shape.</summary>
    private const float FirstCardX = 170;
    private const float CardSpacing = 300;
    private const float CardsY = 25;

    private static readonly Vector2 LeftMiddle = new(0, 0.5f);

    public static Template Template() => new(TemplateName, Build);

    private static void Build(SceneObject root)
    {
        Ui.Screen(root);
        var view = root.AddComponent<LevelSelectionView>();
        Ui.Background(root, "Background", "shell/selection-background");
        // The toys keep to the screen's bottom corners: drawn into the backdrop, a narrow window would cut them.
        Ui.Image(root, "ToyBall", "shell/toy-ball", new Vector2(64, 70), anchor: Ui.BottomLeft);
        Ui.Image(root, "ToyBlocks", "shell/toy-blocks", new Vector2(-66, 64), anchor: Ui.BottomRight);

        // A clear veil gives the strip a surface to drag anywhere between the cards.
        var strip = Ui.Veil(root, "Strip", Color.Clear).Object;
        strip.GetComponent<Image>()!.RaycastTarget = true;
        var scroll = strip.AddComponent<ScrollView>();
        var content = Ui.Group(strip, "ScrollObject", Vector2.Zero);
        // Stretched over the strip, its local x stays the scroll position while the cards keep to its left edge.
        content.GetComponent<RectTransform>()!.Stretch();
        scroll.Content = content;
        view.ScrollObject = content;

        SceneObject Card(int index, string name, string sprite, GameScene screen, bool open)
        {
            var button = Ui.Button(content, name, sprite, new Vector2(FirstCardX + (index * CardSpacing), CardsY), view.OnButtons, anchor: LeftMiddle);
            button.Leads = Destinations.Of(screen);
            var marker = Ui.Image(button.Object, "LockMarker", "shell/card-lock-badge", new Vector2(0, -10));
            if (!open)
            {
                button.Object.GetComponent<Image>()!.Color = LockedTint;
                button.Enabled = false;
                button.Object.AddComponent<LockedCard>();
            }
            else
            {
                marker.Object.SetActive(false);
            }

            return button.Object;
        }

        view.Bathing = Card(0, "BathTime", "shell/card-bathing", GameScene.BATHING, open: true);
        view.OutdoorPlay = Card(1, "OutdoorPlay", "shell/card-outdoor-play", GameScene.OUTDOORPLAY, open: false);
        view.BreakFast = Card(2, "BreakFast", "shell/card-breakfast", GameScene.BREAKFAST, open: false);
        view.Dressing = Card(3, "Dressing", "shell/card-dressing", GameScene.DRESSING, open: false);
        view.RoomCleaning = Card(4, "RoomCleaning", "shell/card-room-cleaning", GameScene.ROOMCLEANING, open: false);
        view.IndoorPlay = Card(5, "IndoorPlay", "shell/card-indoor-play", GameScene.INDOORPLAY, open: false);
        view.Clinik = Card(6, "Clinik", "shell/card-clinic", GameScene.CLINIK, open: false);
        view.Festival = Card(7, "Festival", "shell/card-festival", GameScene.FESTIVAL, open: false);
        view.Sleeping = Card(8, "Sleeping", "shell/card-sleeping", GameScene.SLEEPING, open: false);

        Ui.Button(root, "paintButton", "shell/button-paint", new Vector2(-130, -224), view.OnButtons).Leads = MiniGames.Painting.PaintingSceneBuilder.SceneName;
        Ui.Button(root, "pianoButton", "shell/button-piano", new Vector2(0, -224), view.OnButtons).Leads = MiniGames.Piano.PianoSceneBuilder.SelectionSceneName;
        Ui.Button(root, "ABC Btn", "shell/button-abc", new Vector2(130, -224), view.OnButtons).Leads = MiniGames.Letters.LettersSceneBuilder.SceneName;

        var home = root.AddComponent<HomeButton>();
        Ui.Button(root, "HomeButton", "common/button-home", new Vector2(60, -60), home.OnHome, anchor: Ui.TopLeft).Leads = Destinations.Of(GameScene.MAINMENU);
        var coinText = Ui.CoinPlate(root, new Vector2(-135, -60), Ui.TopRight);
        coinText.Object.Parent!.AddComponent(new CoinCounter { CoinText = coinText });
    }
}
