using Nursery.Engine;
using Nursery.Engine.Audio;
using Nursery.Game.Sounds;

namespace Nursery.Game.Shell;

/// <summary>
/// The sound manager's scene data: its clips, a source for the one-shots on its own object, a looping
/// source per continuous effect and the background music, which starts on the first frame.
/// </summary>
public static class SoundManagerBuilder
{
    /// <summary>The music's volume before any screen sets its own.</summary>
    public const float StartMusicVolume = 0.5f;

    /// <summary>
    /// Builds the manager under <paramref name="parent"/>, or at the root by default: the manager keeps
    /// the root of its object across scene loads, so it should be a root of its own.
    /// </summary>
    public static SoundManager Build(SceneObject? parent = null)
    {
        var root = new SceneObject("SoundManager", parent);
        root.AddComponent<AudioSource>();
        var manager = root.AddComponent<SoundManager>();

        manager.buttonClick = GameSounds.ButtonClick.Clip;
        manager.babyCry = GameSounds.BabyCry.Clip;
        manager.babyLaugh = GameSounds.BabyLaugh.Clip;
        manager.babySad = GameSounds.BabySad.Clip;
        manager.coin = GameSounds.Coin.Clip;
        manager.shampoo = GameSounds.Shampoo.Clip;
        manager.errorSound = GameSounds.ErrorSound.Clip;
        manager.gridClick = GameSounds.GridClick.Clip;
        manager.itemPick = GameSounds.ItemPick.Clip;
        manager.itemPlaced = GameSounds.ItemPlaced.Clip;
        manager.hammer = GameSounds.Hammer.Clip;
        manager.messageBox = GameSounds.MessageBox.Clip;
        manager.levelComplete = GameSounds.LevelComplete.Clip;
        manager.boxOpen = GameSounds.BoxOpen.Clip;
        manager.chinese = GameSounds.Chinese.Clip;
        manager.cowBoy = GameSounds.CowBoy.Clip;
        manager.Bell = GameSounds.Bell.Clip;
        manager.Magic = GameSounds.Magic.Clip;
        manager.Pirate = GameSounds.Pirate.Clip;
        manager.locked = GameSounds.Locked.Clip;
        manager.dressUp = GameSounds.DressUp.Clip;
        manager.eggCrack = GameSounds.EggCrack.Clip;
        manager.ovenBell = GameSounds.OvenBell.Clip;
        manager.munch = GameSounds.Munch.Clip;
        manager.lidOpen = GameSounds.LidOpen.Clip;
        manager.lidClose = GameSounds.LidClose.Clip;
        manager.slideIn = GameSounds.SlideIn.Clip;
        manager.puzzleDone = GameSounds.PuzzleDone.Clip;
        manager.gallop = GameSounds.Gallop.Clip;
        manager.boing = GameSounds.Boing.Clip;
        manager.waves = GameSounds.Waves.Clip;
        manager.splash = GameSounds.Splash.Clip;

        manager.thermometerBeep = GameSounds.ThermometerBeep.Clip;
        manager.syringeFill = GameSounds.SyringeFill.Clip;
        manager.syringe = GameSounds.Syringe.Clip;
        manager.plop = GameSounds.Plop.Clip;
        manager.tick = GameSounds.Tick.Clip;
        manager.rattle = GameSounds.Rattle.Clip;
        manager.gulp = GameSounds.Gulp.Clip;
        manager.pageTurn = GameSounds.PageTurn.Clip;
        manager.lampSwitch = GameSounds.LampSwitch.Clip;
        manager.drinking = GameSounds.Drinking.Clip;

        manager.mixing = LoopSource(root, GameSounds.Mixing);
        manager.soap = LoopSource(root, GameSounds.Soap);
        manager.rubbing = LoopSource(root, GameSounds.Rubbing);
        manager.shower = LoopSource(root, GameSounds.Shower);
        manager.towel = LoopSource(root, GameSounds.Towel);
        manager.waterPouring = LoopSource(root, GameSounds.WaterPouring);
        manager.oxygen = LoopSource(root, GameSounds.OxygenLoop);

        // The music is the longest sound to make, so the first frame does not wait for it.
        var music = new SceneObject(GameSounds.BackgroundMusic.Name, root).AddComponent(new AudioSource { Loop = true });
        music.Volume = StartMusicVolume;
        music.Object.AddComponent(new PlayOnStart { Sound = GameSounds.BackgroundMusic });
        manager.backgroundLoop = music;
        return manager;
    }

    private static AudioSource LoopSource(SceneObject parent, SoundRecipe sound)
    {
        var source = new SceneObject(sound.Name, parent).AddComponent<AudioSource>();
        source.Clip = sound.Clip;
        source.Loop = true;
        return source;
    }
}
