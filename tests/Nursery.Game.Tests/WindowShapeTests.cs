/*
 * Plays activities and mini games at one window shape after another and, where the picture
 * changes, asks ScreenFit what lies outside the window. Shapes supplies the sizes; a test builds a
 * fixture or a world at that size, drives it as a child would and calls AssertFits, which passes
 * ScreenFit's lists to Report, and Report fails if a list has entries. Coin games whose items
 * cross the screen or draw themselves have checks of their own. Steps run in the order of play,
 * since later panels open only after earlier steps.
 */
using Nursery.Engine;
using Nursery.Engine.Storage;
using Nursery.Engine.TestKit;
using Nursery.Game.Activities.Common.Baby;
using Nursery.Game.MiniGames.Drums;
using Nursery.Game.MiniGames.Guitar;
using Nursery.Game.MiniGames.Keyboard;
using Nursery.Game.MiniGames.MusicRoom;
using Nursery.Game.MiniGames.Xylophone;
using Nursery.Game.MiniGames.Piano;
using Nursery.Game.Shell;
using Nursery.Game.Shell.CoinGames;
using Nursery.Game.Tests.Activities.Bathing;
using Nursery.Game.Tests.Activities.Bedtime;
using Nursery.Game.Tests.Activities.Breakfast;
using Nursery.Game.Tests.Activities.Clinic;
using Nursery.Game.Tests.Activities.Dressing;
using Nursery.Game.Tests.Activities.Festival;
using Nursery.Game.Tests.Activities.IndoorPlay;
using Nursery.Game.Tests.Activities.OutdoorPlay;
using Nursery.Game.Tests.Activities.RoomCleaning;
using Nursery.Game.Tests.MiniGames;
using Nursery.Game.Tests.MiniGames.Letters;
using Nursery.Game.Tests.MiniGames.Painting;
using Nursery.Game.Tests.MiniGames.Road;
using Nursery.Game.Tests.Shell;

namespace Nursery.Game.Tests;

/// <summary>
/// Every built screen, at every window shape, keeps all a child can touch on screen, and nothing that
/// has come to rest off its stage, waiting or gone, peeks in at the window's edge.
/// </summary>
public class WindowShapeTests
{
    /// <summary>
    /// Takes the sizes from ScreenFit.WindowShapes, so a shape added there reaches the theories
    /// that use this data without a change here.
    /// </summary>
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
        // Pushes the strip far past its end; the frame that follows lets the scroll range pull it
        // back to its limit, where the last card is measured.
        strip.LocalPosition = strip.LocalPosition with { X = -5000 };
        shell.Driver.Frame();
        // A square window counts as landscape here, so it has to show the card whole.
        AssertShown(shell.World, "Sleeping", width >= height ? 1 : 0.5f);
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void A_screen_opened_by_the_back_key_fits_on_its_first_frame(int width, int height)
    {
        var shell = new ShellFixture(window: (width, height));
        shell.Driver.Tap("PlayButton");
        shell.Driver.Tap("BathTime");
        shell.Driver.HoldBackKey();
        // No extra frame is run between the back key and the check, so a layout that only settles
        // one frame later is caught.
        Assert.Equal("SelectionCanvas", shell.Showing);
        AssertFits(shell.World, "selection, the frame the back key opened it");
        shell.Driver.Frame();
        shell.Driver.HoldBackKey();
        Assert.Equal("MainMenuCanvas", shell.Showing);
        AssertFits(shell.World, "menu, the frame the back key opened it");
    }

    /// <summary>
    /// Checks how much of a card's width lies inside the window, where AssertFits asks for things
    /// to be wholly inside. Height plays no part.
    /// </summary>
    private static void AssertShown(World world, string card, float share)
    {
        var (min, max) = ScreenFit.ScreenBounds(world.Find(card)!.GetComponent<Nursery.Engine.UI.Image>()!, world);
        // The overlap of the card with the window from left to right. A card at x 860..1060 in a
        // window 960 wide shows 960 - 860 = 100 of its 200, enough for a share of 0.5 but not for
        // 1. A card wholly past the right edge gives a negative number and fails.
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
        // The bar count shows that the rubbing counted as a finished step; without it, a bath
        // stuck at the shampoo could still pass the fit checks up to here.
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
        // The baby has to be out of the tub before the towel can be used, so this drag comes
        // before the one with TowelImage.
        bath.Drag(bath.View.BabyTub!, bath.View.BabyTarget1!);
        AssertFits(bath.World, "bath, towel ready");
        bath.Driver.Drag("TowelImage", "TowelTarget");
        bath.Wait(2.5f);
        AssertFits(bath.World, "bath, banner and Next");

        bath.Driver.Tap("NextButton");
        bath.Driver.Frame();
        // Reading the stored key after Next proves that the visit ended in saved progress, and not
        // just in a banner that fits.
        Assert.Equal(1, bath.Shell.Preferences.GetInt("OutdoorPlay"));
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void A_whole_outdoor_visit_fits_and_is_played_to_its_end(int width, int height)
    {
        // The calls below each play a part of the visit through before they return, so a popup can
        // only be measured from inside, through this callback. The object initializer sets it
        // after the constructor has finished, so it sees nothing opened during construction.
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
        // The array is the order of play. Each entry pairs a name for the failure message with the
        // fixture method that plays the step, and the fit is checked after every one, so a failure
        // names the step that left something outside.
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
        // AssertFits alone would also pass if the meal had stalled, so the Next button is checked
        // as well.
        Assert.True(kitchen.View.NextButton!.ActiveSelf);
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Dressing_fits_with_each_wardrobe_open_and_at_its_banner(int width, int height)
    {
        var dressing = new DressingFixture(window: (width, height));
        var view = dressing.View;
        AssertFits(dressing.World, "dressing");
        // The grids are read from the view while the array is built, before any wardrobe is
        // opened, so they must exist from the start.
        foreach (var (button, grid, piece) in new[]
                 {
                     ("DressButton", view.DressGrid!, "ShirtMintStripes"), ("HatButton", view.HatGrid!, "HatSun"),
                     ("GlassButton", view.GlassGrid!, "GlassesStar"), ("ToyButton", view.ToyGrid!, "ToyTeddy"),
                 })
        {
            dressing.Driver.Tap(button);
            // Measured before PutOn, while the wardrobe is open with its piece still in the grid.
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
        // Empty preferences give the locked room; the fixture below is built without any of its
        // own and starts playable. The locked room needs a separate fixture because the lock is
        // part of what is measured.
        var locked = new RoomFixture(new MemoryPreferences(), (width, height));
        AssertFits(locked.World, "room cleaning, locked");

        var room = new RoomFixture(window: (width, height));
        AssertFits(room.World, "room cleaning, popup");
        room.ClosePopup();
        AssertFits(room.World, "room cleaning, the bin and the box");
        // The brush is checked only after everything has been put away and three seconds have
        // passed, so the loop has to cover all that Things returns.
        foreach (var thing in room.Things()) room.PutAway(thing);
        room.Wait(3);
        AssertFits(room.World, "room cleaning, the brush");
        room.Sweep();
        AssertFits(room.World, "room cleaning, the grid");
        foreach (var (button, item, slot) in new[] { ("BedButton", "RoomBed2", "Bed"), ("VasButton", "RoomVas1", "Vas"), ("MirrorButton", "RoomMirror3", "Mirror"), ("PicButton", "RoomPic1", "WallPic") })
        {
            room.Driver.Tap(button);
            // The open grid is measured before Decorate picks from it. Each entry names the
            // button, the item to choose and the slot it goes to.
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
        // The lock is asked for by storing 0 under the screen's key, unlike the room cleaning
        // test, which passes empty preferences.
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
        // Each batch is checked before it is placed, while its pieces still wait beside the
        // puzzle. The finished puzzle has its own check after the loop, so five batches give six
        // checks.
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
        // Waits out the slide before measuring, because things still on their way in would be
        // reported as outside.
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
        // Three costumes have been worn by now, so these eight make eleven changes over seven
        // different costumes. Some come round again, and the banner is expected only after the
        // last.
        foreach (var costume in new[] { "CowboyCostume", "JokerCostume", "MagicCostume", "SantaCostume", "ChineseCostume", "CowboyCostume", "JokerCostume", "SwimmingCostume" })
        {
            festival.Dress(costume);
            festival.Wait(FestivalFixture.SlideSeconds);
        }

        AssertFits(festival.World, "festival, banner and Next");
        festival.Driver.Tap("NextButton");
        festival.Driver.Frame();
        // As in the bath, the key stored after Next shows that the festival was finished and the
        // progress saved.
        Assert.Equal(1, festival.Shell.Preferences.GetInt("Sleeping"));
    }

    /// <summary>
    /// The lock needs a fixture of its own, built with bought set to false, because the festival
    /// above starts unlocked.
    /// </summary>
    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_festival_lock_fits(int width, int height) =>
        AssertFits(new FestivalFixture(window: (width, height), bought: false).World, "festival, locked");

    [Theory]
    [MemberData(nameof(Shapes))]
    public void A_whole_clinic_visit_fits_and_is_played_to_its_end(int width, int height)
    {
        AssertFits(new ClinicFixture(bought: false, window: (width, height)).World, "clinic, locked");

        // A fixed seed makes the visit the same on every run, so a failure at one shape can be
        // repeated.
        var clinic = new ClinicFixture(seed: 3, window: (width, height));
        AssertFits(clinic.World, "clinic, the sick baby");
        clinic.Tap(clinic.View.ThermameterButton!);
        AssertFits(clinic.World, "clinic, the thermometers");
        clinic.Drag(clinic.View.ThermameterGrid!.FindChild("1")!, clinic.OnBaby("ThermamaterPoint"));
        // Waits for the tick itself and not for a fixed time, so the visit goes on only once the
        // reading is done. The text names what was awaited if it never comes.
        clinic.Driver.WaitUntil(() => clinic.View.ThermameterTick!.ActiveSelf, "the thermometer's tick", 8);
        clinic.Oxygen();
        clinic.Tap(clinic.View.InjGridButton!);
        AssertFits(clinic.World, "clinic, the injection popup");
        clinic.Tap(clinic.View.InjectionButton!);
        // The small syringe is dragged next, so it has to be active first; tapping the button
        // alone does not guarantee that on the same frame.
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
        // The medicine is given twice, with the shaking in between, and the wait for Next starts
        // only after this second feed.
        clinic.Feed();
        clinic.Driver.WaitUntil(() => clinic.View.NextButton!.ActiveSelf, "the Next button", 4);
        AssertFits(clinic.World, "clinic, banner and Next");
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void A_whole_bedtime_fits_and_is_played_to_its_end(int width, int height)
    {
        var locked = new MemoryPreferences();
        // A stored 0 under the screen's key gives the locked bedroom. The playable one below gets
        // its own fixture and does not share these preferences.
        locked.SetInt("SleepingSceneCanvas", 0);
        AssertFits(new BedtimeFixture(locked, (width, height)).World, "bedtime, locked");

        var bed = new BedtimeFixture(window: (width, height));
        AssertFits(bed.World, "bedtime, the baby in bed");
        bed.MakeTheBottle();
        AssertFits(bed.World, "bedtime, the bottle");
        bed.GiveTheBottle();
        bed.Tap(bed.World.Find("NippleIcon")!);
        bed.Wait(2.5f);
        AssertFits(bed.World, "bedtime, the pacifiers");
        bed.Drag(bed.Item(bed.View.NippleGrid!, "PacifierMint"), bed.View.FaceNipple!);
        // The tick button closes the choice of pacifier before the blanket icon is tapped, and the
        // blanket choice is closed the same way further down.
        bed.Driver.Tap("NippleTickButton");
        bed.Tap(bed.World.Find("BlanketIcon")!);
        bed.Wait(2.5f);
        AssertFits(bed.World, "bedtime, the blankets");
        bed.Drag(bed.Item(bed.View.BlanketGrid!, "BlanketHearts"), bed.View.BabyBlanket!);
        bed.Driver.Tap("BlanketTickButton");
        // The blanket on the baby is itself dragged here, up to the head, after the drag above has
        // put the chosen pattern on it.
        bed.Drag(bed.View.BabyBlanket!, bed.World.Find("Head")!);
        bed.Wait(1.2f);
        bed.Driver.Tap("StoryIcon");
        bed.Wait(7.5f);
        AssertFits(bed.World, "bedtime, the story book");
        // The book is closed before the lamp is tapped, since an open book is a panel over the
        // room.
        bed.Driver.Tap("CrossButton");
        bed.Driver.Tap("Lamp");
        bed.Wait(1.5f);
        AssertFits(bed.World, "bedtime, banner and Next");
        Assert.True(bed.View.NextButton!.ActiveSelf);
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_coin_shop_and_every_coin_game_fit(int width, int height)
    {
        // Every game gets a new bath with new preferences, so coins won or spent in one cannot
        // change how the next one starts.
        foreach (var game in new[] { "BubbleGameButton", "StarGameButton", "BalloonGameButton", "FruitGameButton", "StarOrderGameButton", "FishGameButton" })
        {
            var preferences = new MemoryPreferences();
            preferences.SetInt("Coins", 20);
            var bath = new BathFixture(preferences, (width, height));
            bath.BabyIntoTub();
            bath.Tap(bath.View.ShampooImage!);
            // Tapping the coin tag on a shampoo opens the coin shop, and Play in the shop opens
            // the games panel. The two are measured separately before a game is chosen.
            bath.Tap(bath.World.Find("Shampoo4")!.FindChild("CoinTag")!);
            AssertFits(bath.World, "coin shop");
            bath.Driver.Tap("Play");
            AssertFits(bath.World, "coin shop, games panel");
            bath.Driver.Tap(game);
            bath.Driver.Advance(2);
            // The fish game has its own check, because fish cross the sides by design. In the
            // others, the direct children of Field are passed as floating across, so moving items
            // are not treated like buttons that must stay put.
            if (bath.World.FindComponent<FishSwimGame>() is { } fish) AssertFishGameFits(bath.World, fish);
            else AssertFits(bath.World, game, floatsAcross: o => o.Parent?.Name == "Field");
            // The balloon game has been through the general check already. Its arrow, plate and
            // balloons are drawn by the game itself, so they are measured here from its own
            // rectangles.
            if (bath.World.FindComponent<BalloonPopGame>() is { } balloons) AssertBalloonGameFits(bath.World, balloons);
        }
    }

    [Theory]
    [InlineData(640, 960)]
    [InlineData(800, 800)]
    public void Every_item_a_coin_game_sends_across_stays_within_the_window_s_sides(int width, int height)
    {
        // The fish game is left out because its items enter and leave by the sides, and the star
        // order game is not sampled either.
        foreach (var game in new[] { "BubbleGameButton", "StarGameButton", "BalloonGameButton", "FruitGameButton" })
        {
            var preferences = new MemoryPreferences();
            preferences.SetInt("Coins", 20);
            var bath = new BathFixture(preferences, (width, height));
            bath.BabyIntoTub();
            bath.Tap(bath.View.ShampooImage!);
            bath.Tap(bath.World.Find("Shampoo4")!.FindChild("CoinTag")!);
            bath.Driver.Tap("Play");
            bath.Driver.Tap(game);
            var outside = new List<string>();
            // Shared by all the frames of one game, so that the number of different items can be
            // checked after the run.
            var seen = new HashSet<object>();
            // A long run, so that items sent at many random positions are met: four games at 7200
            // frames make 28,800 frames for each window size.
            for (var frame = 0; frame < 7200; frame++)
            {
                bath.Driver.Frame();
                // SidesCut is an iterator and does nothing until it is enumerated. AddRange runs
                // it to the end here, in the same frame, which also fills seen.
                outside.AddRange(SidesCut(bath.World, seen));
            }

            // Without a minimum, a game that had stopped or never started would pass with nothing
            // outside.
            Assert.True(seen.Count >= 30, $"{game}: only {seen.Count} items sampled");
            // Distinct drops repeated lines, for instance from an item that stands at the same
            // rounded x for many frames.
            Report(bath.World, game, outside.Distinct().ToList());
        }
    }

    /// <summary>Every item of the coin game on show that stands over a side of the window.</summary>
    private static IEnumerable<string> SidesCut(World world, HashSet<object> seen)
    {
        var width = world.Screen.Width;
        // Balloons are not children of Field, so they are taken from the game's Rising list and
        // measured with RectOf, and the Field search below is skipped.
        if (world.FindComponent<BalloonPopGame>() is { } balloons)
        {
            foreach (var balloon in balloons.Rising)
            {
                seen.Add(balloon);
                var rect = balloons.RectOf(balloon);
                // Only the sides count: a balloon comes in from below and leaves at the top, so
                // its height says nothing.
                if (rect.X < -ScreenFit.Tolerance || rect.Right > width + ScreenFit.Tolerance) yield return $"balloon at x {rect.X:0}..{rect.Right:0} of {width}";
            }

            yield break;
        }

        // A missing Field gives an empty list and not an exception; the run then fails on its
        // count of items seen.
        foreach (var item in world.Find("Field")?.Children ?? [])
        {
            // Coins, the pad, the basket and objects without a RectTransform are skipped before
            // they are added to seen, so they do not help to reach the 30 items.
            if (item.GetComponent<Engine.UI.RectTransform>() is not { } rect || item.Name.StartsWith("Coin", StringComparison.Ordinal) || item.Name is "Pad" or "Basket") continue;
            seen.Add(item);
            var (min, max) = ScreenFit.ScreenBounds(rect, world);
            if (min.X < -ScreenFit.Tolerance || max.X > width + ScreenFit.Tolerance) yield return $"{item.Name} at x {min.X:0}..{max.X:0} of {width}";
        }
    }

    /// <summary>Fish swim in at one side and out at the other: only their height is checked, the rest as usual.</summary>
    private static void AssertFishGameFits(World world, FishSwimGame game)
    {
        // Collected as a set so that its Contains can serve directly as the floatsAcross test.
        var fish = game.Items.Select(item => item.Object).ToHashSet();
        // Lines about the fish clones are dropped because swimming over a side is normal. The loop
        // below puts back those that stand out above or below.
        var outside = ScreenFit.Outside(world, floatsAcross: fish.Contains).Where(line => !line.Contains("/Fish(Clone)", StringComparison.Ordinal)).ToList();
        foreach (var one in fish)
        {
            var (min, max) = ScreenFit.ScreenBounds(one.GetComponent<Engine.UI.Visual>()!, world);
            // A fish half over the left edge, at x -60..60, adds nothing; one whose top lies above
            // the window by more than the tolerance is added.
            if (min.Y < -ScreenFit.Tolerance || max.Y > world.Screen.Height + ScreenFit.Tolerance) outside.Add($"{one.Path} at y {min.Y:0}..{max.Y:0}");
        }

        Report(world, "fish game", outside);
    }

    /// <summary>The balloon game draws itself: its back arrow and plate wholly on screen, every balloon within the sides.</summary>
    private static void AssertBalloonGameFits(World world, BalloonPopGame game)
    {
        var screen = world.Screen;
        var outside = new List<string>();
        foreach (var (name, rect) in new[] { ("back arrow", game.BackArrowRect()), ("coin plate", game.CoinPlateRect()) })
        {
            // No tolerance here: the arrow and the plate stay in place, so they must be inside on
            // all four sides, while balloons below get a tolerance and are held to the sides only.
            if (rect.X < 0 || rect.Y < 0 || rect.Right > screen.Width || rect.Bottom > screen.Height) outside.Add($"{name} at {rect}");
        }

        outside.AddRange(game.Rising.Select(game.RectOf).Where(r => r.X < -ScreenFit.Tolerance || r.Right > screen.Width + ScreenFit.Tolerance).Select(r => $"balloon at {r}"));
        Report(world, "balloon game", outside);
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_pianos_and_the_baby_gallery_fit(int width, int height)
    {
        AssertFits(new PianoFixture(PianoSceneBuilder.SceneName, width: width, height: height).World, "toy piano");
        // PianoFixture loads whichever scene it is given by name, so it serves the keyboard, the
        // music scenes and the music room too.
        AssertFits(new PianoFixture(KeyboardSceneBuilder.SceneName, width: width, height: height).World, "keyboard");

        var world = new World(randomSeed: 5);
        // The size is set before the scene is loaded, so that the scene is laid out for this shape
        // from its first frame.
        world.Screen.SetSize(width, height);
        world.Scenes.Register(BabyGalleryScene.Scene());
        world.Scenes.LoadImmediately(BabyGalleryScene.SceneName);
        new HeadlessHost(world).Advance(0.5f);
        // The gallery is measured with OutsideDrawn and reported directly, so the off-stage check
        // in AssertFits is not made for it.
        Report(world, "baby gallery", ScreenFit.OutsideDrawn(world));
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Every_road_level_fits_before_and_after_the_reward(int width, int height)
    {
        // Goes through RoadLevels.All, so a new level is covered without a change here. Each gets
        // its own fixture, as the mending changes the road.
        foreach (var level in Nursery.Game.MiniGames.Road.RoadLevels.All)
        {
            var road = new RoadFixture(level.SceneName, width, height);
            AssertFits(road.World, level.SceneName);
            road.Mend("1", "2", "3");
            // The reward is recognised by an object named "ani" turning up. Measuring earlier
            // would only repeat the check made before the mending.
            road.Driver.WaitUntil(() => road.World.Find("ani") is not null, "the reward", 11);
            AssertFits(road.World, level.SceneName + ", rewarded");
        }
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_more_apps_pages_and_the_gate_fit(int width, int height)
    {
        // Each page is paired with one tile that exists on it, because the gate is reached by
        // tapping a tile.
        foreach (var (page, tile) in new[] { (Nursery.Game.MiniGames.MoreApps.MoreAppsSceneBuilder.SceneName, "game35"), (Nursery.Game.MiniGames.MoreApps.MoreAppsSceneBuilder.SecondPageName, "moreGame8") })
        {
            var world = new World(randomSeed: 3);
            world.Screen.SetSize(width, height);
            GameSetup.RegisterScenes(world);
            world.Scenes.LoadImmediately(page);
            var driver = new PlayDriver(world);
            driver.Frame();
            AssertFits(world, page);
            driver.Tap(tile);
            AssertFits(world, page + ", gate");
            // The gate has to be closed first, as it lies over the page and the skip button
            // belongs to the page beneath.
            driver.Tap("GateClose");
            driver.Tap("skipbutton");
            AssertFits(world, page + ", skipped");
        }

        // The gate can also be reached from the main menu, through RateUs, so it is measured over
        // that screen as well.
        var shell = new ShellFixture(window: (width, height));
        shell.Driver.Tap("RateUs");
        AssertFits(shell.World, "menu, gate");
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_music_scenes_fit_with_every_pulse_shown(int width, int height)
    {
        // Pairs each scene with the names of the objects to press. Range(1, 11) counts from 1,
        // giving Btn1 to Btn11, and Range(1, 8) gives Btn1 to Btn8.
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
                // Press holds the pointer down, where Tap would let go again, so the instrument is
                // measured while it is still pressed.
                music.Driver.Press(music.Driver.ScreenPositionOf(instrument));
                AssertFits(music.World, $"{scene}, {instrument} down");
                music.Driver.Release();
                // Time passes before the next press, so that one instrument's pulse does not run
                // into the check of the next.
                music.Driver.Advance(1.1f);
                // None of the presses may lead out of the scene; otherwise the remaining checks
                // would measure another screen under this name.
                Assert.Equal(scene, music.World.Scenes.ActiveName);
            }
        }
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_painting_table_and_its_page_chooser_fit(int width, int height)
    {
        // The fixture is disposable, and using releases it even when an assertion fails midway.
        using var table = new PaintingFixture(width, height);
        AssertFits(table.World, "painting");
        table.Driver.Tap("PagesButton");
        AssertFits(table.World, "painting, page chooser");
        // Picking a page card comes before saving, so the tick is measured over the painting and
        // not over the chooser.
        table.Driver.Tap("PageCard-flower");
        table.Driver.Tap("SaveButton");
        AssertFits(table.World, "painting, saved tick");
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_letter_book_its_chooser_and_its_gate_fit(int width, int height)
    {
        var book = new LettersFixture(width: width, height: height);
        AssertFits(book.World, "letter book");
        var w = Nursery.Game.MiniGames.Letters.LetterAlphabet.Find('W');
        book.OpenPage('W');
        AssertFits(book.World, "letter book, W");
        // The letter's points are in the book's own coordinates, so book.Screen turns them into
        // window positions. That is done after the page is open, since the result depends on the
        // page on show. Only the first stroke is tested.
        foreach (var corner in w.Strokes[0].Points) Assert.True(IsOnScreen(book.World, book.Screen(corner)), $"W's corner {corner} at {width} x {height}");
        book.Driver.Tap("ChooserButton");
        AssertFits(book.World, "letter chooser");
        // The reset button sits in the chooser and brings up the gate, so the chooser has to be
        // open before it is tapped.
        book.Driver.Tap("ResetButton");
        AssertFits(book.World, "letter chooser, gate");
    }

    /// <summary>
    /// Points exactly on an edge count as on screen, and there is no tolerance.
    /// </summary>
    private static bool IsOnScreen(World world, System.Numerics.Vector2 point) =>
        point.X >= 0 && point.Y >= 0 && point.X <= world.Screen.Width && point.Y <= world.Screen.Height;

    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_music_room_fits_with_every_instrument_playing_and_the_spotlights_on(int width, int height)
    {
        var room = new PianoFixture(MusicRoomSceneBuilder.SceneName, width: width, height: height);
        AssertFits(room.World, "music room");
        // The instruments are not stopped between rounds, so they add up, and the last round
        // measures the room with all of them playing.
        foreach (var instrument in musicRoom1.InstrumentNames)
        {
            room.Driver.Tap(instrument);
            room.Driver.Advance(0.4f);
            AssertFits(room.World, $"music room, {instrument} playing");
        }

        room.Driver.Tap("Spot Light");
        room.Driver.Tap("particle spot");
        room.Driver.Advance(0.3f);
        AssertFits(room.World, "music room, spotlights on");
        // The six buttons are tapped before the final check, so the room is also measured with its
        // instruments at rest.
        for (var n = 1; n <= 6; n++) room.Driver.Tap($"Button{n}");
        room.Driver.Tap("SpotLightBtn3");
        AssertFits(room.World, "music room, all stopped");
        Assert.Equal(MusicRoomSceneBuilder.SceneName, room.World.Scenes.ActiveName);
    }

    /// <summary>
    /// Makes two checks in turn: what should be inside but is not, then what rests off the stage
    /// but shows at the edge. If the first fails, the second is not reached. The floatsAcross
    /// exception applies to the first only.
    /// </summary>
    private static void AssertFits(World world, string screen, Func<SceneObject, bool>? floatsAcross = null)
    {
        Report(world, screen, ScreenFit.Outside(world, floatsAcross));
        Report(world, screen + ", off the stage", ScreenFit.PeekingIn(world));
    }

    /// <summary>
    /// Lists everything found and not just the first item, so one run shows all that is wrong with
    /// a screen. The message starts with the screen and the window size, such as "coin shop at 640
    /// x 960:", because many screens are checked in one test.
    /// </summary>
    private static void Report(World world, string screen, IReadOnlyList<string> outside) =>
        Assert.True(outside.Count == 0, $"{screen} at {world.Screen.Width} x {world.Screen.Height}:\n" + string.Join("\n", outside));
}
