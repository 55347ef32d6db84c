using Nursery.Engine;
using Nursery.Engine.Audio;

namespace Nursery.Game.Shell.CoinGames;

/// <summary>Scene data of the balloon game: no canvas, for it draws itself through the immediate-mode interface.</summary>
public static class BalloonPopBuilder
{
    public const string TemplateName = "BalloonGame";

    public static Template Template() => new(TemplateName, root =>
    {
        var exit = root.AddComponent<MiniGameExit>();
        root.AddComponent(new BalloonPopGame
        {
            Balloons = ["coingames/balloon-red", "coingames/balloon-yellow", "coingames/balloon-blue", "coingames/balloon-lilac"],
            Exit = exit,
            Effects = root.AddComponent<AudioSource>(),
        });
    });
}
