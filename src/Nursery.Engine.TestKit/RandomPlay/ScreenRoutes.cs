namespace Nursery.Engine.TestKit.RandomPlay;

/// <summary>What random play knows of the ways off one screen, by the names of the objects tapped.</summary>
/// <param name="Exits">The names whose tap leaves the screen, the stage's ways out among them.</param>
/// <param name="Home">Those that start a known way to the run's own screen.</param>
/// <param name="Untried">The stage's ways out not yet taken from this screen.</param>
internal sealed record ScreenRoutes(HashSet<string> Exits, HashSet<string> Home, HashSet<string> Untried);
