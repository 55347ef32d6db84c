using Nursery.Engine;
using Nursery.Engine.Animation;
using Nursery.Engine.Audio;
using Nursery.Engine.UI;
using Nursery.Game.Shell;

namespace Nursery.Game.MiniGames.Drums;

/// <summary>
/// The drum kit: five drums and two cymbals that each play, bounce and show the drummer's striking hand
/// and face for a tenth of a second and earn a coin (all but "drum3"); the parrot and the drummer's face
/// answer with a random voice, and the popper bursts into confetti.
/// </summary>
public sealed class DrumScene : MiniGameScene
{
    public const float PulseSeconds = 0.1f;
    public const float VoiceSeconds = 1f;
    public const float FirstVoiceSeconds = 3f;

    public SceneObject?[] drum = new SceneObject?[7];
    public SceneObject?[] hand = new SceneObject?[8];
    public AudioSource?[] music = new AudioSource?[7];
    public SceneObject? character;
    public SceneObject? parrot;
    public SceneObject? parrot1;
    public SceneObject? face1;
    public SceneObject? face2;
    public SceneObject? face3;
    public SceneObject? face4;
    public SceneObject? particle;
    public SceneObject? ani;
    public AudioSource? randomSound;
    public AudioSource? randomSound1;
    public AudioClip?[] audioSources = [];
    public AudioClip?[] parrotclip = [];

    /// <summary>The popper's pop; the burst alone would be silent.</summary>
    public AudioSource? popSound;

    protected override void WhenFirstActive()
    {
        base.WhenFirstActive();
        CallAudio();
        Call1Audio();
    }

    /// <summary>The drummer greets the child a few seconds after each face tap, and once at the start.</summary>
    public void CallAudio() => CallAfter(FirstVoiceSeconds, RandomSoundness);

    public void Call1Audio() => CallAfter(FirstVoiceSeconds, Random1Soundness);

    /// <summary>Kept empty on purpose: a voice every few seconds would talk over the child's drumming.</summary>
    public void RandomSoundness()
    {
    }

    public void Random1Soundness()
    {
    }

    /// <summary>The shared dispatch of every tappable object, by its name; instruments call it as the finger goes down.</summary>
    public void ONBTNdrum(string? name)
    {
        switch (name)
        {
            case "drum1": Strike(0, 0, 2, firstHand: true, coin: true, animation1GEtfalse); break;
            case "drum2": Strike(1, 4, 6, firstHand: false, coin: true, animation2GEtfalse); break;
            case "drum3": Strike(2, 4, 7, firstHand: false, coin: false, animation3GEtfalse); break;
            case "drum4": Strike(3, 0, 3, firstHand: true, coin: true, animation4GEtfalse); break;
            case "drum5": BassDrum(); break;
            case "plate1": Strike(5, 0, 1, firstHand: true, coin: true, animation6GEtfalse); break;
            case "plate2": Strike(6, 4, 5, firstHand: false, coin: true, animation7GEtfalse); break;
            case "wing3": Parrot(); break;
            case "Button": Face(); break;
            case "poper": Popper(); break;
        }
    }

    public void ONbtnNext() => Leave("Guitar", advertise: true);

    public void ONbtnpre() => Leave("XlyoPhone");

    public override void ONbtncross() => Leave(GameSceneBuilder.SceneName);

    public void animation1GEtfalse() => EndStrike(0, 0, 2);
    public void animation2GEtfalse() => EndStrike(1, 4, 6);
    public void animation3GEtfalse() => EndStrike(2, 4, 7);
    public void animation4GEtfalse() => EndStrike(3, 0, 3);

    public void animation5GEtfalse()
    {
        SetAnimator(drum[4], false);
        SetAnimator(character, false);
        RestFace();
    }

    public void animation6GEtfalse() => EndStrike(5, 0, 1);
    public void animation7GEtfalse() => EndStrike(6, 4, 5);

    public void animation8GEtfalse()
    {
        parrot?.SetActive(true);
        parrot1?.SetActive(false);
    }

    public void animation9GEtfalse()
    {
        face1?.SetActive(true);
        face4?.SetActive(false);
    }

    public void animation10GEtfalse() => particle?.SetActive(false);

    private void Strike(int instrument, int restHand, int strikeHand, bool firstHand, bool coin, Action reset)
    {
        music[instrument]?.Play();
        StartAnimator(drum[instrument]);
        hand[restHand]?.SetActive(false);
        hand[strikeHand]?.SetActive(true);
        face1?.SetActive(false);
        (firstHand ? face2 : face3)?.SetActive(true);
        face4?.SetActive(false);
        if (coin) CoinBank.Add(World.Preferences, 1);
        ani?.SetActive(true);
        CallAfter(PulseSeconds, reset);
    }

    private void BassDrum()
    {
        music[4]?.Play();
        StartAnimator(drum[4]);
        StartAnimator(character);
        CoinBank.Add(World.Preferences, 1);
        ani?.SetActive(true);
        CallAfter(PulseSeconds, animation5GEtfalse);
    }

    private void Parrot()
    {
        RandomClip.Play(World, randomSound1, parrotclip);
        parrot?.SetActive(false);
        parrot1?.SetActive(true);
        Call1Audio();
        CallAfter(VoiceSeconds, animation8GEtfalse);
    }

    private void Face()
    {
        RandomClip.Play(World, randomSound, audioSources);
        face1?.SetActive(false);
        face4?.SetActive(true);
        CallAudio();
        CallAfter(VoiceSeconds, animation9GEtfalse);
    }

    private void Popper()
    {
        particle?.SetActive(true);
        popSound?.Play();
        CallAfter(VoiceSeconds, animation10GEtfalse);
    }

    private void EndStrike(int instrument, int restHand, int strikeHand)
    {
        SetAnimator(drum[instrument], false);
        hand[restHand]?.SetActive(true);
        hand[strikeHand]?.SetActive(false);
        RestFace();
    }

    private void RestFace()
    {
        face1?.SetActive(true);
        face3?.SetActive(false);
        face2?.SetActive(false);
        ani?.SetActive(false);
    }

    /// <summary>Each strike bounces from the start, as a fresh hit does.</summary>
    private static void StartAnimator(SceneObject? target)
    {
        if (target?.GetComponent<Animator>() is not { } animator) return;
        animator.Enabled = true;
        animator.Play(InstrumentClips.HitState);
    }

    private static void SetAnimator(SceneObject? target, bool enabled)
    {
        if (target?.GetComponent<Animator>() is { } animator) animator.Enabled = enabled;
    }
}
