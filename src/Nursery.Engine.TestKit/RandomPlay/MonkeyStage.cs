namespace Nursery.Engine.TestKit.RandomPlay;

/// <summary>
/// A world ready for random play, with what the game adds: how to name the screen on show, its
/// own checks, and which logged errors are diagnostics rather than faults. A stage is made fresh
/// for every run and every replay, so the same events find the same world.
/// </summary>
public sealed class MonkeyStage(string name, World world)
{
    public string Name { get; } = name;

    public World World { get; } = world;

    /// <summary>Names what is on show; a change of name is a change of screen. By default the loaded scene.</summary>
    public Func<string> ScreenKey { get; init; } = () => world.Scenes.ActiveName;

    /// <summary>
    /// The copy of the screen on show, compared for leaks each time a new copy is entered; a return
    /// to the same copy is no new visit, and null marks a layered state (a popup over a screen that
    /// has been played) that is not compared. By default every change of screen is a new copy.
    /// </summary>
    public Func<object?> ScreenObject { get; init; } = () => new object();

    /// <summary>Screen points the game itself points the child to (hint hands); play aims there often.</summary>
    public Func<IReadOnlyList<System.Numerics.Vector2>> Hints { get; init; } = () => [];

    /// <summary>Names of the buttons known to leave the screen (home, back); play taps them seldom so it goes deeper.</summary>
    public IReadOnlyList<string> WaysOut { get; init; } = [];

    /// <summary>
    /// How far play has got on the screen on show, as a short note (a step reached, a banner
    /// shown), or null when there is nothing to note; every distinct note a run reaches counts as
    /// depth. Called after every frame, so it should return the same string while nothing changes.
    /// </summary>
    public Func<string?> Progress { get; init; } = () => null;

    public IReadOnlyList<IMonkeyCheck> Checks { get; init; } = [];

    /// <summary>Errors that a log line is meant to report (a scene not built yet), not faults.</summary>
    public Func<string, bool> IsExpectedError { get; init; } = _ => false;

    /// <summary>False for a stage meant to have no way out (a developer's scene); it is not probed for dead ends.</summary>
    public bool HasWayOut { get; init; } = true;

    /// <summary>The watched store, when the stage's world keeps its preferences in one.</summary>
    public WatchedPreferences? Preferences => World.Preferences as WatchedPreferences;
}
