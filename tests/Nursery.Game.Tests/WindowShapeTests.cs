using Nursery.Engine;
using Nursery.Engine.Storage;
using Nursery.Engine.TestKit;
using Nursery.Game.Activities.Common.Baby;
using Nursery.Game.MiniGames.Drums;
using Nursery.Game.MiniGames.Guitar;
using Nursery.Game.MiniGames.Keyboard;
using Nursery.Game.MiniGames.Xylophone;
using Nursery.Game.MiniGames.Piano;
using Nursery.Game.Tests.Activities.Bathing;
using Nursery.Game.Tests.Activities.Breakfast;
using Nursery.Game.Tests.Activities.Dressing;
using Nursery.Game.Tests.Activities.OutdoorPlay;
using Nursery.Game.Tests.MiniGames;
using Nursery.Game.Tests.Shell;

namespace Nursery.Game.Tests;

/// <summary>Every built screen, at every window shape, keeps all a child can touch on screen.</summary>
public class WindowShapeTests
{
    public static TheoryData<int, int> Shapes()
    {
        var data = new TheoryData<int, int>();
        foreach (var (width, height) in ScreenFit.WindowShapes) data.Add(width, height);
        return data;
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_menu_and_the_selection_fit(int width, int height)
    {
        var shell = new ShellFixture(window: (width, height));
        AssertFits(shell.World, "menu");
        shell.Driver.Tap("PlayButton");
        AssertFits(shell.World, "selection");

        // The strip's two ends show their cards whole; in portrait the scroll range leaves the last one half in view.
        AssertShown(shell.World, "BathTime", 1);
        var strip = shell.World.Find("ScrollObject")!;
        strip.LocalPosition = strip.LocalPosition with { X = -5000 };
        shell.Driver.Frame();
        AssertShown(shell.World, "Sleeping", width >= height ? 1 : 0.5f);
    }

    private static void AssertShown(World world, string card, float share)
    {
        var (min, max) = ScreenFit.ScreenBounds(world.Find(card)!.GetComponent<Nursery.Engine.UI.Image>()!, world);
        var shown = MathF.Min(max.X, world.Screen.Width) - MathF.Max(min.X, 0);
        Assert.True(shown >= (share * (max.X - min.X)) - ScreenFit.Tolerance, $"{card} at x {min.X:0}..{max.X:0} of {world.Screen.Width}");
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void A_whole_bath_fits_and_is_played_to_its_end(int width, int height)
    {
        var bath = new BathFixture(window: (width, height));
        AssertFits(bath.World, "bath, baby outside");
        bath.BabyIntoTub();
        AssertFits(bath.World, "bath, tools awake");

        bath.Shampoo();
        AssertFits(bath.World, "bath, shampoo panel and lather");
        bath.Rub(101);
        Assert.Equal(1, bath.View.HappyBarCount);
        bath.Wait(1.2f);

        bath.Tap(bath.View.SoapImage!);
        AssertFits(bath.World, "bath, soap panel");
        bath.SoapBaby(13);
        Assert.Equal(2, bath.View.HappyBarCount);

        bath.Tap(bath.View.ShowerImage!);
        AssertFits(bath.World, "bath, shower panel");
        bath.ShowerBaby();
        bath.Wait(1.5f);
        AssertFits(bath.World, "bath, cabinet");

        bath.Driver.Tap("CabinetButton");
        AssertFits(bath.World, "bath, baby ready to come out");
        bath.Drag(bath.View.BabyTub!, bath.View.BabyTarget1!);
        AssertFits(bath.World, "bath, towel ready");
        bath.Driver.Drag("TowelImage", "TowelTarget");
        bath.Wait(2.5f);
        AssertFits(bath.World, "bath, banner and Next");

        bath.Driver.Tap("NextButton");
        bath.Driver.Frame();
        Assert.Equal(1, bath.Shell.Preferences.GetInt("OutdoorPlay"));
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void A_whole_outdoor_visit_fits_and_is_played_to_its_end(int width, int height)
    {
        var yard = new OutdoorFixture(window: (width, height)) { WhenOpened = (world, popup) => AssertFits(world, $"outdoor play, {popup}") };
        yard.Litter();
        yard.Slides();
        yard.Jumper();
        yard.Pool();
        yard.Swing();
        yard.Garden();
        AssertFits(yard.World, "outdoor play, banner and Next");
        Assert.True(yard.View.NextButton!.ActiveSelf);
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void A_whole_breakfast_fits_and_is_played_to_its_end(int width, int height)
    {
        var kitchen = new KitchenFixture(window: (width, height));
        kitchen.Arrive();
        AssertFits(kitchen.World, "breakfast, batter panel");
        foreach (var (step, play) in new (string, Action)[]
                 {
                     ("egg", kitchen.Egg), ("milk", kitchen.Milk), ("milk box", kitchen.OpenMilkBox), ("scoop", kitchen.Scoop),
                     ("spoon", kitchen.SpoonOverTheBowl), ("salt", kitchen.Salt), ("flour", kitchen.Flour), ("mixer", kitchen.Mix),
                     ("mould", kitchen.PourIntoTheMould), ("oven", kitchen.Bake), ("decorating", kitchen.Decorate), ("plate", kitchen.Plate),
                 })
        {
            play();
            AssertFits(kitchen.World, $"breakfast, after the {step}");
        }

        for (var i = 0; i < 3; i++) kitchen.Forkful();
        AssertFits(kitchen.World, "breakfast, banner and Next");
        Assert.True(kitchen.View.NextButton!.ActiveSelf);
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Dressing_fits_with_each_wardrobe_open_and_at_its_banner(int width, int height)
    {
        var dressing = new DressingFixture(window: (width, height));
        var view = dressing.View;
        AssertFits(dressing.World, "dressing");
        foreach (var (button, grid, piece) in new[]
                 {
                     ("DressButton", view.DressGrid!, "ShirtMintStripes"), ("HatButton", view.HatGrid!, "HatSun"),
                     ("GlassButton", view.GlassGrid!, "GlassesStar"), ("ToyButton", view.ToyGrid!, "ToyTeddy"),
                 })
        {
            dressing.Driver.Tap(button);
            AssertFits(dressing.World, $"dressing, {button} open");
            dressing.PutOn(grid, piece);
        }

        AssertFits(dressing.World, "dressing, banner and Next");
        Assert.True(view.NextButton!.ActiveSelf);
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_coin_shop_and_both_coin_games_fit(int width, int height)
    {
        foreach (var game in new[] { "BubbleGameButton", "StarGameButton" })
        {
            var preferences = new MemoryPreferences();
            preferences.SetInt("Coins", 20);
            var bath = new BathFixture(preferences, (width, height));
            bath.BabyIntoTub();
            bath.Tap(bath.View.ShampooImage!);
            bath.Tap(bath.World.Find("Shampoo4")!.FindChild("CoinTag")!);
            AssertFits(bath.World, "coin shop");
            bath.Driver.Tap("Play");
            AssertFits(bath.World, "coin shop, games panel");
            bath.Driver.Tap(game);
            bath.Driver.Advance(2);
            AssertFits(bath.World, game, floatsAcross: o => o.Parent?.Name == "Field");
        }
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_pianos_and_the_baby_gallery_fit(int width, int height)
    {
        AssertFits(new PianoFixture(PianoSceneBuilder.SceneName, width: width, height: height).World, "toy piano");
        AssertFits(new PianoFixture(KeyboardSceneBuilder.SceneName, width: width, height: height).World, "keyboard");

        var world = new World(randomSeed: 5);
        world.Screen.SetSize(width, height);
        world.Scenes.Register(BabyGalleryScene.Scene());
        world.Scenes.LoadImmediately(BabyGalleryScene.SceneName);
        new HeadlessHost(world).Advance(0.5f);
        Report(world, "baby gallery", ScreenFit.OutsideDrawn(world));
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_music_scenes_fit_with_every_pulse_shown(int width, int height)
    {
        foreach (var (scene, instruments) in new[]
        {
            (DrumSceneBuilder.SceneName, new[] { "drum1", "drum2", "drum3", "drum4", "drum5", "plate1", "plate2", "wing3", "Button", "poper" }),
            (GuitarSceneBuilder.SceneName, Enumerable.Range(1, 11).Select(n => $"Btn{n}").ToArray()),
            (XylophoneSceneBuilder.SceneName, Enumerable.Range(1, 8).Select(n => $"Btn{n}").ToArray()),
        })
        {
            var music = new PianoFixture(scene, width: width, height: height);
            AssertFits(music.World, scene);
            foreach (var instrument in instruments)
            {
                music.Driver.Press(music.Driver.ScreenPositionOf(instrument));
                AssertFits(music.World, $"{scene}, {instrument} down");
                music.Driver.Release();
                music.Driver.Advance(1.1f);
                Assert.Equal(scene, music.World.Scenes.ActiveName);
            }
        }
    }

    private static void AssertFits(World world, string screen, Func<SceneObject, bool>? floatsAcross = null) =>
        Report(world, screen, ScreenFit.Outside(world, floatsAcross));

    private static void Report(World world, string screen, IReadOnlyList<string> outside) =>
        Assert.True(outside.Count == 0, $"{screen} at {world.Screen.Width} x {world.Screen.Height}:\n" + string.Join("\n", outside));
}
