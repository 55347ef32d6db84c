using Nursery.Engine;
using Nursery.Engine.Storage;
using Nursery.Engine.TestKit;
using Nursery.Game.Activities.Common.Baby;
using Nursery.Game.MiniGames.Keyboard;
using Nursery.Game.MiniGames.Piano;
using Nursery.Game.Shell;
using Nursery.Game.Tests.Activities.Bathing;
using Nursery.Game.Tests.Activities.Breakfast;
using Nursery.Game.Tests.Activities.Clinic;
using Nursery.Game.Tests.Activities.Dressing;
using Nursery.Game.Tests.Activities.Festival;
using Nursery.Game.Tests.Activities.IndoorPlay;
using Nursery.Game.Tests.Activities.OutdoorPlay;
using Nursery.Game.Tests.Activities.RoomCleaning;
using Nursery.Game.Tests.MiniGames;
using Nursery.Game.Tests.MiniGames.Painting;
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
    public void A_whole_room_cleaning_fits_and_is_played_to_its_end(int width, int height)
    {
        var locked = new RoomFixture(new MemoryPreferences(), (width, height));
        AssertFits(locked.World, "room cleaning, locked");

        var room = new RoomFixture(window: (width, height));
        AssertFits(room.World, "room cleaning, popup");
        room.ClosePopup();
        AssertFits(room.World, "room cleaning, the bin and the box");
        foreach (var thing in room.Things()) room.PutAway(thing);
        room.Wait(3);
        AssertFits(room.World, "room cleaning, the brush");
        room.Sweep();
        AssertFits(room.World, "room cleaning, the grid");
        foreach (var (button, item, slot) in new[] { ("BedButton", "RoomBed2", "Bed"), ("VasButton", "RoomVas1", "Vas"), ("MirrorButton", "RoomMirror3", "Mirror"), ("PicButton", "RoomPic1", "WallPic") })
        {
            room.Driver.Tap(button);
            AssertFits(room.World, $"room cleaning, {button} open");
            room.Decorate(button, item, slot);
        }

        AssertFits(room.World, "room cleaning, banner and Next");
        Assert.True(room.View.NextButton!.ActiveSelf);
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void A_whole_indoor_play_fits_and_is_played_to_its_end(int width, int height)
    {
        var locked = new MemoryPreferences();
        locked.SetInt(GameKeys.IndoorSceneCanvas, 0);
        AssertFits(new IndoorFixture(locked, (width, height)).World, "indoor play, locked");

        var indoor = new IndoorFixture(window: (width, height));
        AssertFits(indoor.World, "indoor play");
        indoor.Driver.Tap("ToysButton");
        AssertFits(indoor.World, "indoor play, the toy shelf");
        indoor.GiveToy("ToyTeddy");
        indoor.Driver.Advance(2.1f);
        indoor.Tap(indoor.PlayBarPuzzleButton);
        AssertFits(indoor.World, "indoor play, the puzzle chooser");
        indoor.Driver.Tap("BoyPuzzle");
        for (var batch = 1; batch <= 5; batch++)
        {
            AssertFits(indoor.World, $"indoor play, puzzle batch {batch}");
            indoor.PlaceBatch(indoor.View.BoyPuzzle!, indoor.View.BoyGrids);
        }

        AssertFits(indoor.World, "indoor play, puzzle done");
        indoor.Tap(indoor.View.PuzzleButton!);
        AssertFits(indoor.World, "indoor play, banner and Next");
        Assert.True(indoor.View.NextButton!.ActiveSelf);
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_festival_fits_through_its_costumes_to_Next(int width, int height)
    {
        var festival = new FestivalFixture(window: (width, height));
        AssertFits(festival.World, "festival, the baby and the list");
        festival.Dress("HalloweenCostume");
        festival.Wait(FestivalFixture.SlideSeconds);
        AssertFits(festival.World, "festival, the Halloween box");
        festival.Tap(festival.View.HalloweenBox);
        festival.Wait(1);
        AssertFits(festival.World, "festival, the toy out");
        festival.Dress("SwimmingCostume");
        festival.Wait(FestivalFixture.SlideSeconds);
        AssertFits(festival.World, "festival, the pool");
        festival.Dress("ChineseCostume");
        festival.Wait(2.1f);
        AssertFits(festival.World, "festival, a lantern");
        foreach (var costume in new[] { "CowboyCostume", "JokerCostume", "MagicCostume", "SantaCostume", "ChineseCostume", "CowboyCostume", "JokerCostume", "SwimmingCostume" })
        {
            festival.Dress(costume);
            festival.Wait(FestivalFixture.SlideSeconds);
        }

        AssertFits(festival.World, "festival, banner and Next");
        festival.Driver.Tap("NextButton");
        festival.Driver.Frame();
        Assert.Equal(1, festival.Shell.Preferences.GetInt("Sleeping"));
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_festival_lock_fits(int width, int height) =>
        AssertFits(new FestivalFixture(window: (width, height), bought: false).World, "festival, locked");

    [Theory]
    [MemberData(nameof(Shapes))]
    public void A_whole_clinic_visit_fits_and_is_played_to_its_end(int width, int height)
    {
        AssertFits(new ClinicFixture(bought: false, window: (width, height)).World, "clinic, locked");

        var clinic = new ClinicFixture(seed: 3, window: (width, height));
        AssertFits(clinic.World, "clinic, the sick baby");
        clinic.Tap(clinic.View.ThermameterButton!);
        AssertFits(clinic.World, "clinic, the thermometers");
        clinic.Drag(clinic.View.ThermameterGrid!.FindChild("1")!, clinic.OnBaby("ThermamaterPoint"));
        clinic.Driver.WaitUntil(() => clinic.View.ThermameterTick!.ActiveSelf, "the thermometer's tick", 8);
        clinic.Oxygen();
        clinic.Tap(clinic.View.InjGridButton!);
        AssertFits(clinic.World, "clinic, the injection popup");
        clinic.Tap(clinic.View.InjectionButton!);
        clinic.Driver.WaitUntil(() => clinic.View.SmallInjectionParent!.ActiveSelf, "the small syringe", 4);
        AssertFits(clinic.World, "clinic, the small syringe");
        clinic.Drag(clinic.View.SmallInjection!, clinic.OnBaby("InjectionPoint"));
        clinic.Driver.WaitUntil(() => clinic.View.InjectionTick!.ActiveSelf, "the injection's tick", 6);
        clinic.OpenLabAndPour();
        AssertFits(clinic.World, "clinic, the lab");
        clinic.Stir();
        clinic.FillSpoon();
        AssertFits(clinic.World, "clinic, the feeding spoon");
        clinic.Feed();
        clinic.Shake(152);
        clinic.Wait(1);
        clinic.Feed();
        clinic.Driver.WaitUntil(() => clinic.View.NextButton!.ActiveSelf, "the Next button", 4);
        AssertFits(clinic.World, "clinic, banner and Next");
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
    public void The_painting_table_and_its_page_chooser_fit(int width, int height)
    {
        using var table = new PaintingFixture(width, height);
        AssertFits(table.World, "painting");
        table.Driver.Tap("PagesButton");
        AssertFits(table.World, "painting, page chooser");
        table.Driver.Tap("PageCard-flower");
        table.Driver.Tap("SaveButton");
        AssertFits(table.World, "painting, saved tick");
    }

    private static void AssertFits(World world, string screen, Func<SceneObject, bool>? floatsAcross = null) =>
        Report(world, screen, ScreenFit.Outside(world, floatsAcross));

    private static void Report(World world, string screen, IReadOnlyList<string> outside) =>
        Assert.True(outside.Count == 0, $"{screen} at {world.Screen.Width} x {world.Screen.Height}:\n" + string.Join("\n", outside));
}
