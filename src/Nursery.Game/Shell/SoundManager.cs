using Nursery.Engine;
using Nursery.Engine.Audio;

namespace Nursery.Game.Shell;

/// <summary>
/// The game's shared sound effects and background music, kept for the whole run. One-shot effects
/// play on the manager's own source and may overlap; each continuous effect has a looping source
/// that is switched on and off. A missing clip or source makes a call do nothing.
/// </summary>
public sealed class SoundManager : Behaviour
{
    private static readonly SingletonSlot<SoundManager> Slot = new();

    public AudioSource? backgroundLoop;
    public AudioSource? mixing;
    public AudioSource? soap;
    public AudioSource? rubbing;
    public AudioSource? shower;
    public AudioSource? towel;
    public AudioSource? waterPouring;
    public AudioSource? oxygen;

    public AudioClip? buttonClick;
    public AudioClip? babyCry;
    public AudioClip? babyLaugh;
    public AudioClip? babySad;
    public AudioClip? coin;
    public AudioClip? shampoo;
    public AudioClip? errorSound;
    public AudioClip? gridClick;
    public AudioClip? itemPick;
    public AudioClip? itemPlaced;
    public AudioClip? hammer;
    public AudioClip? messageBox;
    public AudioClip? levelComplete;
    public AudioClip? boxOpen;
    public AudioClip? chinese;
    public AudioClip? cowBoy;
    public AudioClip? Bell;
    public AudioClip? Magic;
    public AudioClip? Pirate;
    public AudioClip? dressUp;
    public AudioClip? gallop;
    public AudioClip? boing;
    public AudioClip? waves;
    public AudioClip? splash;

    public AudioClip? thermometerBeep;
    public AudioClip? syringeFill;
    public AudioClip? syringe;
    public AudioClip? plop;
    public AudioClip? tick;
    public AudioClip? rattle;
    public AudioClip? gulp;
    public AudioClip? pageTurn;
    public AudioClip? lampSwitch;
    public AudioClip? drinking;

    /// <summary>The soft knock of something still locked, so a tap on it is never met by silence.</summary>
    public AudioClip? locked;
    public AudioClip? eggCrack;
    public AudioClip? ovenBell;
    public AudioClip? munch;
    public AudioClip? lidOpen;
    public AudioClip? lidClose;
    public AudioClip? slideIn;
    public AudioClip? puzzleDone;

    public static SoundManager? instance => Slot.Find(keepAcrossLoads: true);

    private AudioSource? Effects => Object.GetComponent<AudioSource>();

    protected override void WhenCreated()
    {
        if (!Slot.RegisterOrRemoveDuplicate(this)) return;
        World.KeepAcrossLoads(Object);
        World.Scenes.SceneLoaded += OnSceneLoaded;
    }

    protected override void WhenDestroyed() => World.Scenes.SceneLoaded -= OnSceneLoaded;

    public void SetBackgroundMusicVolume(float value)
    {
        if (backgroundLoop is not null) backgroundLoop.Volume = value;
    }

    public void SetBackgroundMusicPitch(float value)
    {
        if (backgroundLoop is not null) backgroundLoop.Pitch = value;
    }

    public void PlayButtonClickSound() => PlayOnce(buttonClick);
    public void PlayItemPickedSound() => PlayOnce(itemPick);
    public void PlayItemPlacedSound() => PlayOnce(itemPlaced);
    public void PlayCoinSoud() => PlayOnce(coin);
    public void PlayBabyLaughSound() => PlayOnce(babyLaugh);
    public void PlayShampooSound() => PlayOnce(shampoo);
    public void PlayErrorSound() => PlayOnce(errorSound);
    public void PlayLevelCompleteSound() => PlayOnce(levelComplete);
    public void PlayHammerSound() => PlayOnce(hammer);
    public void PlayBoxOpenSound() => PlayOnce(boxOpen);
    public void PlayChineseSound() => PlayOnce(chinese);
    public void PlayCowBoySound() => PlayOnce(cowBoy);
    public void PlayBellSound() => PlayOnce(Bell);
    public void PlayMagicSound() => PlayOnce(Magic);
    public void PlayPirateSound() => PlayOnce(Pirate);
    public void PlayDressUpSound() => PlayOnce(dressUp);
    public void PlayGallopSound() => PlayOnce(gallop);
    public void PlayBoingSound() => PlayOnce(boing);
    public void PlayWavesSound() => PlayOnce(waves);
    public void PlaySplashSound() => PlayOnce(splash);
    public void PlayPageTurnSound() => PlayOnce(pageTurn);
    public void PlayLampSwitchSound() => PlayOnce(lampSwitch);
    public void PlayDrinkingSound() => PlayOnce(drinking);
    public void PlayBabyCrySound() => PlayOnce(babyCry);
    public void PlayBabySadSound() => PlayOnce(babySad);
    public void PlayGridClickSound() => PlayOnce(gridClick);
    public void PlayMessageBoxSound() => PlayOnce(messageBox);
    public void PlayLockedSound() => PlayOnce(locked);
    public void PlayEggCrackSound() => PlayOnce(eggCrack);
    public void PlayOvenBellSound() => PlayOnce(ovenBell);
    public void PlayMunchSound() => PlayOnce(munch);
    public void PlayLidOpenSound() => PlayOnce(lidOpen);
    public void PlayLidCloseSound() => PlayOnce(lidClose);
    public void PlaySlideInSound() => PlayOnce(slideIn);
    public void PlayPuzzleDoneSound() => PlayOnce(puzzleDone);

    public void PlayThermometerBeepSound() => PlayOnce(thermometerBeep);
    public void PlaySyringeFillSound() => PlayOnce(syringeFill);
    public void PlaySyringeSound() => PlayOnce(syringe);
    public void PlayPlopSound() => PlayOnce(plop);
    public void PlayTickSound() => PlayOnce(tick);
    public void PlayRattleSound() => PlayOnce(rattle);
    public void PlayGulpSound() => PlayOnce(gulp);

    public void PlayShowerLoop(bool enable) => Switch(shower, enable);
    public void PlaySoapLoop(bool enable) => Switch(soap, enable);
    public void PlayRubbingLoop(bool enable) => Switch(rubbing, enable);
    public void PlayTowelLoop(bool enable) => Switch(towel, enable);
    public void PlayWaterPouringLoop(bool enable) => Switch(waterPouring, enable);
    public void PlayMixingLoop(bool enable) => Switch(mixing, enable);
    public void PlayOxygenLoop(bool enable) => Switch(oxygen, enable);

    /// <summary>
    /// Switches every continuous effect off. A loop left on by a screen the child has left would
    /// otherwise go on sounding in the menus, so every screen switch and scene load calls this.
    /// </summary>
    public void StopContinuousEffects()
    {
        foreach (var source in ContinuousEffects)
        {
            if (source is null) continue;
            source.Stop();
            source.Mute = false;
        }
    }

    /// <summary>
    /// Silences the continuous effects while a coin game stands in for the activity, and gives them
    /// back when it returns: a step under way (a pour, the oxygen) waits on hold and goes on with its
    /// sound, which must not sound over the game meanwhile.
    /// </summary>
    public void HoldContinuousEffects(bool held)
    {
        foreach (var source in ContinuousEffects)
        {
            if (source is not null) source.Mute = held;
        }
    }

    private AudioSource?[] ContinuousEffects => [mixing, soap, rubbing, shower, towel, waterPouring, oxygen];

    private void OnSceneLoaded(SceneDefinition scene) => StopContinuousEffects();

    private void PlayOnce(AudioClip? clip)
    {
        if (clip is not null) Effects?.PlayOneShot(clip);
    }

    private static void Switch(AudioSource? source, bool enable)
    {
        if (source is null) return;
        if (!enable) source.Stop();
        else if (!source.IsPlaying) source.Play();
    }
}
