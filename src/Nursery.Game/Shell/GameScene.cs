namespace Nursery.Game.Shell;

/// <summary>The screens of the main scene, one shown at a time.</summary>
public enum GameScene
{
    MAINMENU = 0,
    SELECTION = 1,
    BATHING = 2,
    BREAKFAST = 3,
    FESTIVAL = 4,
    DRESSING = 5,
    OUTDOORPLAY = 6,
    INDOORPLAY = 7,
    ROOMCLEANING = 8,
    CLINIK = 9,
    SLEEPING = 10,
}
