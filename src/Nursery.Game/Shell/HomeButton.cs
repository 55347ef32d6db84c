using Nursery.Engine;

namespace Nursery.Game.Shell;

/// <summary>
/// The small house button: does what the back key does, for a child with a mouse and no back key.
/// </summary>
public sealed class HomeButton : Behaviour
{
    public void OnHome()
    {
        SoundManager.instance?.PlayButtonClickSound();
        NavigationManager.instance?.GoBack();
    }
}
