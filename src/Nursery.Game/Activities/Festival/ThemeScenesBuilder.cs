/*
 * Build runs once per stage: it makes the undressed baby straight on the stage, then fills one
 * group with nine theme roots and hides them. Each theme method starts with Theme for the root and
 * backdrop, then adds its own parts through Baby or the prop builders. Results travel two ways:
 * the returned root goes into the view's list, while animators and other handles a theme needs
 * later are written to the view on the way. Baby rests on Dressed, which builds, clothes and
 * scales a figure, and then adds the motions.
 */
using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Animation;
using Nursery.Engine.UI;
using Nursery.Game.Activities.Common.Baby;
using Nursery.Game.Scenery;

namespace Nursery.Game.Activities.Festival;

/// <summary>
/// Scene data of the stage: the baby before any costume, and the nine theme scenes under "Themes",
/// each a painted backdrop, its baby in the costume and its prop, all hidden until a costume is
/// dropped; last under "Themes" the surprise toys.
/// </summary>
public static class ThemeScenesBuilder
{
    public static void Build(SceneObject stage, FestivalView view)
    {
        // Shares its root position and scale with the theme babies made by Baby, so a costumed
        // baby stands exactly where this one did. It hangs from the stage, not from "Themes", so
        // hiding the themes leaves it showing.
        var mainBaby = BabyBuilder.Build(stage, "MainBaby", BabyPose.Standing, position: FestivalLayout.BabyRoot);
        Scale(mainBaby.Root, FestivalLayout.BabyScale);
        mainBaby.Animate(new BabyMotionMap());
        view.MainBaby = mainBaby.Root;

        var themes = Ui.Group(stage, "Themes", Vector2.Zero, Ui.StageSize);
        view.Themes = themes;
        // The list is evaluated top to bottom, so one order sets both the index and the place
        // among the children of "Themes": Chinese is 0, King is 8. Moving an entry changes both.
        view.AllThemes =
        [
            Chinese(themes, view),
            Halloween(themes, view),
            Cowboy(themes, view),
            Joker(themes, view),
            Magic(themes, view),
            Santa(themes, view),
            Ship(themes, view),
            Swimming(themes, view),
            King(themes, view),
        ];
        // Only the theme roots are switched off; what lies beneath keeps its own active flag, so
        // one SetActive(true) on a root brings back its backdrop and parts together.
        foreach (var theme in view.AllThemes) theme?.SetActive(false);
        // Built after the loop and not part of AllThemes, so the loop above does not hide the
        // toys.
        SurpriseToysBuilder.Build(themes, view);
    }

    private static SceneObject Chinese(SceneObject themes, FestivalView view)
    {
        var theme = Theme(themes, FestivalCostumes.Chinese, "backdrop-chinese");
        view.ChineseTheme = theme;
        // The lantern is added before the baby and so comes earlier among the theme's children;
        // the other themes that call Baby add their prop after it.
        LanternBuilder.Build(theme, view);
        view.ChineseBaby = Baby(theme, "ChineseBaby", FestivalCostumes.Chinese, BabyPose.Standing);
        return theme;
    }

    private static SceneObject Halloween(SceneObject themes, FestivalView view)
    {
        var theme = Theme(themes, FestivalCostumes.Halloween, "backdrop-halloween");
        // The returned animator is dropped, so the view gets no handle to this baby here.
        Baby(theme, "HalloweenBaby", FestivalCostumes.Halloween, BabyPose.Standing);
        BoxPropsBuilder.HalloweenBox(theme, view);
        return theme;
    }

    private static SceneObject Cowboy(SceneObject themes, FestivalView view)
    {
        var theme = Theme(themes, FestivalCostumes.Cowboy, "backdrop-cowboy");
        view.CowboyBaby = Baby(theme, "CowboyBaby", FestivalCostumes.Cowboy, BabyPose.Standing);
        RidePropsBuilder.Horse(theme, view);
        return theme;
    }

    private static SceneObject Joker(SceneObject themes, FestivalView view)
    {
        var theme = Theme(themes, FestivalCostumes.Joker, "backdrop-joker");
        view.JokerBaby = Baby(theme, "JokerBaby", FestivalCostumes.Joker, BabyPose.Standing);
        BoxPropsBuilder.JokerBox(theme, view);
        return theme;
    }

    private static SceneObject Magic(SceneObject themes, FestivalView view)
    {
        var theme = Theme(themes, FestivalCostumes.Magician, "backdrop-magic");
        view.MagicBaby = Baby(theme, "MagicBaby", FestivalCostumes.Magician, BabyPose.Holding, out var figure);
        // The wand is the costume's own layer in the right toy slot, so it exists only once the
        // baby is dressed. With no such layer, MagicStick is left unset. Its animator starts
        // disabled and plays nothing until it is enabled.
        if (figure.Layer(BabySlot.ToyRight) is { } wand)
        {
            view.MagicStick = wand.Object.AddComponent(new Animator { Controller = PropClips.Wand(), Enabled = false });
        }

        BoxPropsBuilder.MagicHat(theme, view);
        return theme;
    }

    private static SceneObject Santa(SceneObject themes, FestivalView view)
    {
        var theme = Theme(themes, FestivalCostumes.Santa, "backdrop-santa");
        view.SantaBaby = Baby(theme, "SantaBaby", FestivalCostumes.Santa, BabyPose.Standing);
        BoxPropsBuilder.SantaBag(theme, view);
        view.SnowParticles = FestivalEffectsBuilder.Snow(theme);
        return theme;
    }

    private static SceneObject Ship(SceneObject themes, FestivalView view)
    {
        var theme = Theme(themes, FestivalCostumes.Pirate, "backdrop-ship");
        view.ShipBaby = Baby(theme, "ShipBaby", FestivalCostumes.Pirate, BabyPose.Standing);
        RidePropsBuilder.Ship(theme, view);
        return theme;
    }

    private static SceneObject Swimming(SceneObject themes, FestivalView view)
    {
        var theme = Theme(themes, FestivalCostumes.Swimmer, "backdrop-swimming");
        // Baby is not called for this theme; everything besides the backdrop comes from Pool.
        RidePropsBuilder.Pool(theme, view);
        return theme;
    }

    private static SceneObject King(SceneObject themes, FestivalView view)
    {
        var theme = Theme(themes, FestivalCostumes.King, "backdrop-king");
        view.KingBaby = Baby(theme, "KingBaby", FestivalCostumes.King, BabyPose.Standing);
        BoxPropsBuilder.TreasureBox(theme, view);
        return theme;
    }

    /// <summary>A theme scene as big as the stage, its backdrop first.</summary>
    private static SceneObject Theme(SceneObject themes, FestivalCostume costume, string backdrop)
    {
        // The group takes its name from the costume, which ties a costume to its scene;
        // "backdrop-king" becomes the sprite "festival/backdrop-king".
        var theme = Ui.Group(themes, costume.Theme, Vector2.Zero, Ui.StageSize);
        Ui.Image(theme, "Backdrop", "festival/" + backdrop, FestivalLayout.Backdrop);
        return theme;
    }

    private static Animator Baby(SceneObject theme, string name, FestivalCostume costume, BabyPose pose) => Baby(theme, name, costume, pose, out _);

    /// <summary>
    /// The theme's baby in its costume. It bounces while "Third" or "Second" is set, laughs through
    /// the happy states, and dances the Chinese theme's dance.
    /// </summary>
    private static Animator Baby(SceneObject theme, string name, FestivalCostume costume, BabyPose pose, out BabyFigure figure)
    {
        figure = Dressed(theme, name, costume, pose, FestivalLayout.BabyRoot);
        return figure.Animate(new BabyMotionMap()
            .WhileTrue(FestivalView.SecondParameter, BabyMotion.HappyBounce)
            .WhileTrue(FestivalView.ThirdParameter, BabyMotion.HappyBounce)
            .State(FestivalView.BabyHappyState, BabyMotion.Laugh)
            .State(FestivalView.ShipBabyHappyState, BabyMotion.Laugh)
            .State(FestivalView.ChineseThemeState, BabyMotion.Wiggle));
    }

    /// <summary>
    /// Takes its own root position and adds no motions, so a caller can place a dressed figure
    /// anywhere and animate it separately.
    /// </summary>
    public static BabyFigure Dressed(SceneObject parent, string name, FestivalCostume costume, BabyPose pose, Vector2 root)
    {
        var figure = BabyBuilder.Build(parent, name, pose, position: root);
        figure.Wear(costume.Wear);
        Scale(figure.Root, FestivalLayout.BabyScale);
        return figure;
    }

    /// <summary>
    /// Sets the scale rather than multiplying it, so calling twice with 0.5 leaves 0.5, not 0.25.
    /// Depth stays at 1.
    /// </summary>
    public static void Scale(SceneObject sceneObject, float scale) => sceneObject.LocalScale = new Vector3(scale, scale, 1);
}
