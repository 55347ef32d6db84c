namespace Nursery.Game.Shell;

/// <summary>How a button names where it leads (see <see cref="Engine.UI.Button.Leads"/>): a scene by its name, a screen of the main scene as "GameScene/NAME".</summary>
public static class Destinations
{
    public const string ScreenPrefix = GameSceneBuilder.SceneName + "/";

    public static string Of(GameScene screen) => ScreenPrefix + screen;
}
