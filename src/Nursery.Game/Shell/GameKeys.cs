namespace Nursery.Game.Shell;

/// <summary>
/// Keys of the preferences store. Unlock keys open an activity's card; full-unlock keys equal
/// the name of the activity's screen and lock overlay, because the coin shop writes the key named
/// like the object bought. Item keys are the lockable items' own names.
/// </summary>
public static class GameKeys
{
    public const string Coins = "Coins";

    public const string OutdoorPlay = "OutdoorPlay";
    public const string BreakFast = "BreakFast";
    public const string Dressing = "Dressing";
    public const string RoomCleaning = "RoomCleaning";
    public const string IndoorPlay = "IndoorPlay";
    public const string Clinik = "Clinik";
    public const string Festival = "Festival";
    public const string Sleeping = "Sleeping";

    public const string SleepingSceneCanvas = "SleepingSceneCanvas";
    public const string ClinikSceneCanvas = "ClinikSceneCanvas";
    public const string FestivalSceneCanvas = "FestivalSceneCanvas";
    public const string RoomSceneCanvas = "RoomSceneCanvas";
    public const string IndoorSceneCanvas = "IndoorSceneCanvas";

    /// <summary>The balance a first start begins with.</summary>
    public const int StartBalance = 50;
}
