/*
 * Checks the preview of the screen a button leads to, and the destination names that previews and
 * buttons share. Previews run in the background, so those tests name a place and then poll
 * TakeReady until commands arrive or 30 seconds pass. The destination tests build a world,
 * register its scenes and try to open places by name.
 */
using System.Numerics;
using Nursery.Desktop.Hosting;
using Nursery.Engine;
using Nursery.Engine.Rendering;
using Nursery.Engine.Storage;
using Nursery.Engine.UI;
using Nursery.Game;
using Nursery.Game.Shell;

namespace Nursery.Desktop.Tests;

public class NextScreenPreviewTests
{
    private static readonly Vector2 FullHd = new(1920, 1080);

    private readonly MemoryLog log = new();

    [Fact]
    public void A_named_scene_is_previewed_off_the_main_thread_without_touching_the_games_preferences()
    {
        var preferences = new MemoryPreferences();
        preferences.SetInt("Coins", 7);
        var preview = new NextScreenPreview(new World().Assets.Root, log);

        preview.Name("Drum", FullHd, preferences);
        DrawCommand[]? commands = null;
        // Stores the result inside the condition, so the commands that ended the wait are the ones
        // checked below.
        Assert.True(SpinWait.SpinUntil(() => (commands = preview.TakeReady()) is not null, TimeSpan.FromSeconds(30)), "no preview came");

        Assert.Contains(commands!, c => c.Kind == DrawKind.Sprite && c.Sprite!.StartsWith("drums/", StringComparison.Ordinal));
        // The preview plays with the same kind of data as the game, so neither a new key nor a
        // changed coin count may show up here.
        Assert.Equal(["Coins"], preferences.Keys());
        Assert.Equal(7, preferences.GetInt("Coins"));
        Assert.DoesNotContain(log.Lines, line => line.StartsWith("error:", StringComparison.Ordinal));
    }

    [Fact]
    public void Of_the_places_named_while_a_preview_runs_the_last_is_previewed_next()
    {
        var preview = new NextScreenPreview(new World().Assets.Root, log);

        // Names three places without waiting, so the later ones arrive while a preview may still
        // be running.
        foreach (var place in new[] { "Drum", "Guitar", "MusicRoom" }) preview.Name(place, FullHd, new MemoryPreferences());

        // Earlier previews may turn up first; the poll passes over them until one draws a music
        // room sprite.
        Assert.True(SpinWait.SpinUntil(() => preview.TakeReady() is { } commands && commands.Any(c => c.Sprite?.StartsWith("musicroom/", StringComparison.Ordinal) == true), TimeSpan.FromSeconds(30)), "the last place named was never previewed");
    }

    /// <summary>
    /// "GameScene/42" matters because .NET's enum parsing accepts any number, even one with no
    /// named value, so parsing alone would let it through.
    /// </summary>
    [Theory]
    [InlineData("GameScene/BATHING", true)]
    [InlineData("GameScene/MAINMENU", true)]
    [InlineData("Painting", true)]
    [InlineData("GameScene/NOWHERE", false)]
    [InlineData("GameScene/42", false)]
    [InlineData("Nowhere", false)]
    public void Only_a_scene_of_the_list_or_a_built_screen_opens_as_a_destination(string destination, bool opens)
    {
        var world = new World(log);
        GameSetup.RegisterScenes(world);

        Assert.Equal(opens, GameSetup.OpenDestination(world, destination));
    }

    [Fact]
    public void Every_button_that_names_where_it_leads_names_a_place_that_opens()
    {
        // Gathers the main scene, each of its screens and each registered scene as starting points
        // to search for buttons.
        var places = new[] { GameSceneBuilder.SceneName }
            .Concat(Enum.GetValues<GameScene>().Select(Destinations.Of))
            .Concat(Scenes().Select(s => s.Name));
        var leads = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var place in places)
        {
            var world = new World(log);
            GameSetup.RegisterScenes(world);
            // Places that do not open are passed over here; only the leads found on buttons must
            // open.
            if (!GameSetup.OpenDestination(world, place)) continue;
            // One frame is stepped before the buttons are read, so those made during the first
            // step are counted too.
            world.Step(1f / 60);
            foreach (var button in world.ComponentsOf<Button>()) if (button.Leads is { } lead) leads.Add(lead);
        }

        // Without this, finding no buttons at all would let the loop below pass with nothing
        // checked.
        Assert.NotEmpty(leads);
        foreach (var lead in leads)
        {
            // A fresh world for each lead, so an earlier destination cannot help a later one open.
            var world = new World(log);
            GameSetup.RegisterScenes(world);
            Assert.True(GameSetup.OpenDestination(world, lead), $"a button leads to '{lead}', which does not open");
        }
    }

    private static IReadOnlyList<SceneDefinition> Scenes()
    {
        var world = new World();
        GameSetup.RegisterScenes(world);
        return world.Scenes.Scenes;
    }
}
