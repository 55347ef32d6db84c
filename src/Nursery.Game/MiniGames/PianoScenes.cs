using Nursery.Engine;
using Nursery.Game.MiniGames.Keyboard;
using Nursery.Game.MiniGames.Piano;

namespace Nursery.Game.MiniGames;

/// <summary>The two piano scenes of the scene list.</summary>
public static class PianoScenes
{
    /// <summary>Registers the toy piano ("piano Scene") and then the keyboard ("PianoScene"), in that order.</summary>
    public static void Register(World world)
    {
        world.Scenes.Register(PianoSceneBuilder.Scene());
        world.Scenes.Register(KeyboardSceneBuilder.Scene());
    }
}
