using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Physics;
using Nursery.Engine.UI;
using Nursery.Game.Activities.Common;
using Nursery.Game.Scenery;
using Nursery.Game.Shell;

namespace Nursery.Game.Tests.Activities.Common;

/// <summary>
/// Scene data of the practice activity, built with the shared helpers the way an activity builder
/// uses them: a puppy used by tapping its face and a rocket used by dragging, both lockable, a
/// happiness bar, a banner of three coins and, when asked, a lock overlay.
/// </summary>
internal static class PracticeBuilder
{
    /// <summary>Named like a real activity screen, which the coin shop looks for.</summary>
    public const string ScreenName = "BathingSceneCanvas";

    /// <summary>With <paramref name="tagBeside"/> each item's tag sits beside it in a holder bearing its name; else under it.</summary>
    public static Template Template(ActivitySettings settings, bool tagBeside = false, int puppyPrice = 150, int rocketPrice = 200, string? puppyPriceText = null) =>
        new(ScreenName, root => Build(root, settings, tagBeside, puppyPrice, rocketPrice, puppyPriceText));

    private static void Build(SceneObject root, ActivitySettings settings, bool tagBeside, int puppyPrice, int rocketPrice, string? puppyPriceText)
    {
        var view = root.AddComponent<PracticeView>();
        view.Setup = settings;
        var background = ActivityScreenBuilder.Screen(root, view, "shell/selection-background");

        var puppy = Lockable(background, tagBeside, "Puppy", "shell/app-puppy", new Vector2(-180, 10));
        var face = Ui.Button(puppy, "PuppyFace", "common/check-mark", new Vector2(0, 0), view.OnFunctionalButton, new Vector2(90, 90));
        face.Object.GetComponent<Image>()!.Color = Engine.Rendering.Color.Clear;
        var rocket = Lockable(background, tagBeside, "Rocket", "shell/app-rocket", new Vector2(60, 10));
        rocket.AddComponent<BoxCollider>().Size = new Vector2(110, 110);
        rocket.AddComponent<ContactBody>();
        rocket.AddComponent<ApplicatorListener>().Enabled = false;

        var puppyTag = AttachTag(tagBeside, puppy, puppyPrice, view);
        if (puppyPriceText is not null) puppyTag.FindChild(PriceTagBuilder.CoinName)!.GetChild(0).GetComponent<Text>()!.Content = puppyPriceText;
        AttachTag(tagBeside, rocket, rocketPrice, view);
        view.LockItems = [puppy, rocket];

        view.Shelf = Ui.Group(background, "Shelf", new Vector2(300, 0));
        Ui.Button(background, "CheerButton", "common/button-play", new Vector2(250, -190), view.OnFunctionalButton);
        Ui.Button(background, "FinishButton", "common/check-mark", new Vector2(-250, -190), view.OnFunctionalButton);
        ActivityScreenBuilder.Frame(background, view);
        view.HappyBar = HappinessBarBuilder.Build(background, new Vector2(-20, 240), 4).Animator;
        var banner = CompletionBannerBuilder.Build(background, 3, view.OnCoinsButton, view.OnFunctionalButton);
        view.CoinsWinning = banner.Banner;
        view.NextButton = banner.NextButton;
        if (settings.FullUnlockKey is { } key) view.Lock = LockOverlayBuilder.Build(background, key, 250, "shell/card-bathing", view.OnSceneLock);
    }

    /// <summary>The item itself, or, where its tag goes beside it, the item inside a holder of the same name.</summary>
    private static SceneObject Lockable(SceneObject background, bool tagBeside, string name, string sprite, Vector2 position)
    {
        var parent = tagBeside ? Ui.Group(background, name, position) : background;
        return Ui.Image(parent, name, sprite, parent == background ? position : Vector2.Zero, takesInput: true).Object;
    }

    private static SceneObject AttachTag(bool tagBeside, SceneObject item, int price, PracticeView view) =>
        PriceTagBuilder.Attach(tagBeside ? item.Parent! : item, price, new Vector2(0, -75), view.OnItems, cover: item);
}
