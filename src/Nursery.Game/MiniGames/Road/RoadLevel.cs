using Nursery.Engine;
using Nursery.Engine.Animation;
using Nursery.Engine.Audio;
using Nursery.Engine.UI;
using Nursery.Game.Shell;

namespace Nursery.Game.MiniGames.Road;

/// <summary>
/// A road level's controller, on the level's root so it stays active while the pieces and gaps are
/// used up: it shows the coins, learns of each fit from the pieces, and once all three gaps are gone
/// starts the car, pays the reward and changes the level on its own delayed calls.
/// </summary>
public abstract class RoadLevel : MiniGameScene
{
    public const float RewardDelay = 10;
    public const float LevelChangeDelay = 2;
    public const int Reward = 10;

    public SceneObject? car;
    public SceneObject? broken1;
    public SceneObject? broken2;
    public SceneObject? broken3;
    public SceneObject? particle;
    public SceneObject? ani;
    public AudioSource? cars;

    /// <summary>The hint hand over the first piece, gone once the child picks one up.</summary>
    public SceneObject? Hand;

    /// <summary>True from the frame the last gap is mended.</summary>
    public bool IsMended { get; private set; }

    protected abstract RoadLevelRow Row { get; }

    // The engine hums only while the car is on its way.
    protected override void WhileShown()
    {
        if (cars is { IsPlaying: true } && car?.GetComponent<Animator>() is { NormalizedTime: >= 1 }) cars.Stop();
    }

    public void PiecePicked() => Hand?.SetActive(false);

    /// <summary>A piece reached its own gap: both go, and the last one mended sends the car off.</summary>
    public void PieceFitted(RoadPiece piece, SceneObject gap)
    {
        piece.Object.SetActive(false);
        gap.SetActive(false);
        piece.Patch?.SetActive(true);
        SoundManager.instance?.PlayItemPlacedSound();
        if (IsMended || IsGapOpen(broken1) || IsGapOpen(broken2) || IsGapOpen(broken3)) return;

        IsMended = true;
        if (car?.GetComponent<Animator>() is { } drive) drive.Enabled = true;
        cars?.Play();
        CallAfter(RewardDelay, NextSceneGetTrue);
    }

    public void NextSceneGetTrue()
    {
        CallAfter(LevelChangeDelay, NextScene1GetTrue);
        World.Screen.NameNext(Row.NextLevel);
        CoinBank.Add(World.Preferences, Reward);
        ani?.SetActive(true);
        particle?.SetActive(true);
        SoundManager.instance?.PlayLevelCompleteSound();
    }

    public void NextScene1GetTrue() => LoadScene(Row.NextLevel, Row.AdvertOnLevelChange);

    public void ONbtnNext() => Leave("XlyoPhone", Row.AdvertOnNext);

    public void ONbtnpre() => Leave("piano Scene");

    public override void ONbtncross() => Leave(GameSceneBuilder.SceneName, Row.AdvertOnClose);

    private static bool IsGapOpen(SceneObject? gap) => gap is { ActiveInHierarchy: true };
}
