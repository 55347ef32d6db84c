/*
 * Builds the main menu as a template that NavigationManager copies afresh on each visit. Build
 * puts a MainView on the root first, because the buttons take its methods as their click handlers,
 * then lays out the stage and the corner buttons. Last, it hands the view the exit dialog and the
 * grown-ups' gate, which the view reads only when a key or button is used.
 */
using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Rendering;
using Nursery.Game.Activities.Common.Baby;
using Nursery.Game.Scenery;

namespace Nursery.Game.Shell;

/// <summary>Scene data of the main menu: the baby and the big play button on the stage, the rest small in the corners.</summary>
public static class MainMenuBuilder
{
    public const string TemplateName = "MainMenuCanvas";

    public static Template Template() => new(TemplateName, Build);

    private static void Build(SceneObject root)
    {
        Ui.Screen(root);
        // Added before any button, since each one below binds to a method of this instance.
        var view = root.AddComponent<MainView>();
        Ui.Background(root, "Background", "shell/menu-background");

        var stage = Ui.Stage(root);
        Baby(stage);
        Ui.Button(stage, "PlayButton", "shell/button-play-big", new Vector2(0, -10), view.OnPlayButton).Leads = Destinations.Of(GameScene.SELECTION);
        // The small buttons keep to the corners, out of a toddler's easy reach.
        Ui.Button(root, "RateUs", "shell/button-rate-us", new Vector2(70, -75), view.rateUs, anchor: Ui.TopLeft);
        Ui.Button(root, "MoreApps", "shell/button-more-apps", new Vector2(195, -75), view.moreApp, anchor: Ui.TopLeft).Leads = MiniGames.MoreApps.MoreAppsSceneBuilder.SceneName;
        // The handler loads the scene by the literal "Drum", so a renamed scene must change there
        // too.
        Ui.Button(root, "MiniGames", "shell/button-mini-games", new Vector2(-70, -75), view.ONbtnMIniGames, anchor: Ui.TopRight).Leads = MiniGames.Drums.DrumSceneBuilder.SceneName;
        Ui.Button(root, "Ad1", "shell/app-puppy", new Vector2(70, 75), view.ad1, anchor: Ui.BottomLeft);
        Ui.Button(root, "Ad2", "shell/app-rocket", new Vector2(195, 75), view.ad2, anchor: Ui.BottomLeft);
        // Offsets count from the anchored corner, so right-hand ones are negative: -195 puts this
        // button 125 units left of Ad4 at -70.
        Ui.Button(root, "Ad3", "shell/app-fish", new Vector2(-195, 75), view.ad3, anchor: Ui.BottomRight);
        Ui.Button(root, "Ad4", "shell/app-flower", new Vector2(-70, 75), view.ad4, anchor: Ui.BottomRight);

        view.exit = ExitDialog(root, view);
        // The rate and ad buttons open their links through this gate; while it is null they only
        // click.
        view.Gate = GrownUpGateBuilder.Build(root);
    }

    /// <summary>The baby waves beside the play button and laughs when tapped.</summary>
    private static void Baby(SceneObject stage)
    {
        var baby = BabyBuilder.Build(stage, "Baby", BabyPose.Standing, BabyExpression.Happy, new Vector2(-232, -84));
        baby.Root.LocalScale = new Vector3(0.5f, 0.5f, 1);
        baby.Wear(BabyWardrobe.ShirtYellowStar);
        baby.Wear(BabyWardrobe.ShortsDenim);
        baby.TakesInput = true;
        var greeting = baby.Root.AddComponent<MenuBaby>();
        // MenuBaby plays the laugh by this state name, so both sides share the constant.
        greeting.Animator = baby.Animate(new BabyMotionMap().State(MenuBaby.LaughState, BabyMotion.Laugh));
        baby.Root.AddComponent<Nursery.Engine.UI.Button>().AddListener(greeting.OnTapped);
    }

    private static SceneObject ExitDialog(SceneObject root, MainView view)
    {
        var dialog = Ui.Group(root, "ExitDialog", Vector2.Zero);
        dialog.GetComponent<Nursery.Engine.UI.RectTransform>()!.Stretch();
        // The veil takes taps, so they do not fall through to the menu behind the dialog.
        Ui.Veil(dialog, "Veil", new Color(0.17f, 0.12f, 0.2f, 0.55f)).RaycastTarget = true;
        var card = Ui.Image(dialog, "Card", "shell/exit-dialog-card", Vector2.Zero, takesInput: true);
        Ui.Button(card.Object, "YesButton", "shell/button-yes", new Vector2(-80, -96), view.ONbtnYes);
        Ui.Button(card.Object, "NoButton", "shell/button-no", new Vector2(80, -96), view.ONbtnNo);
        // Starts hidden; MainView reads the active flag to decide whether the back key opens the
        // dialog or answers "no".
        dialog.SetActive(false);
        return dialog;
    }
}
