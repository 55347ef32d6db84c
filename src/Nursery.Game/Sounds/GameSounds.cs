/*
 * Pairs a name and a kind with the method that renders each sound, and gathers these recipes in
 * one list. The samples come through a recipe's Clip, either when a sound is first wanted or ahead
 * of time, when PrepareInBackground walks the list on worker threads. A host that plans to do so
 * calls ExpectBackgroundPreparation beforehand, so that music asked for in between waits instead
 * of holding up the main thread. IsPreparing carries that promise and is the only state here that
 * changes after the class is initialised.
 */
namespace Nursery.Game.Sounds;

/// <summary>
/// Every sound of the shell by the name of its sound-manager field, each synthesized on first use
/// and kept for the whole run.
/// </summary>
public static class GameSounds
{
    /// <summary>
    /// The renderer is handed over as a method, not called, so this line asks for no synthesis
    /// itself. The string is the sound's name and is not tied to the C# field: renaming the field
    /// leaves it as it was.
    /// </summary>
    public static readonly SoundRecipe ButtonClick = new("buttonClick", SoundKind.Effect, InterfaceSounds.ButtonClick);
    public static readonly SoundRecipe BabyCry = new("babyCry", SoundKind.Effect, BabySounds.BabyCry);
    public static readonly SoundRecipe BabyLaugh = new("babyLaugh", SoundKind.Effect, BabySounds.BabyLaugh);
    public static readonly SoundRecipe BabySad = new("babySad", SoundKind.Effect, BabySounds.BabySad);
    public static readonly SoundRecipe Coin = new("coin", SoundKind.Effect, InterfaceSounds.Coin);
    public static readonly SoundRecipe Shampoo = new("shampoo", SoundKind.Effect, ItemSounds.Shampoo);
    public static readonly SoundRecipe ErrorSound = new("errorSound", SoundKind.Effect, InterfaceSounds.ErrorSound);
    public static readonly SoundRecipe GridClick = new("gridClick", SoundKind.Effect, InterfaceSounds.GridClick);
    public static readonly SoundRecipe ItemPick = new("itemPick", SoundKind.Effect, ItemSounds.ItemPick);
    public static readonly SoundRecipe ItemPlaced = new("itemPlaced", SoundKind.Effect, ItemSounds.ItemPlaced);
    public static readonly SoundRecipe Hammer = new("hammer", SoundKind.Effect, ItemSounds.Hammer);
    public static readonly SoundRecipe MessageBox = new("messageBox", SoundKind.Effect, InterfaceSounds.MessageBox);
    public static readonly SoundRecipe LevelComplete = new("levelComplete", SoundKind.Jingle, InterfaceSounds.LevelComplete);
    public static readonly SoundRecipe BoxOpen = new("boxOpen", SoundKind.Effect, ItemSounds.BoxOpen);
    /// <summary>
    /// Kind is chosen per recipe, not per source class: of the festival themes, Chinese, CowBoy and
    /// Pirate run 1.1 to 1.12 s and are jingles, while Bell and Magic last 0.58 s and are effects.
    /// </summary>
    public static readonly SoundRecipe Chinese = new("chinese", SoundKind.Jingle, FestivalSounds.Chinese);
    public static readonly SoundRecipe CowBoy = new("cowBoy", SoundKind.Jingle, FestivalSounds.CowBoy);
    /// <summary>
    /// This name and the next two begin with a capital, unlike the other names here, so a lookup
    /// that minds case needs them exactly as written.
    /// </summary>
    public static readonly SoundRecipe Bell = new("Bell", SoundKind.Effect, FestivalSounds.Bell);
    public static readonly SoundRecipe Magic = new("Magic", SoundKind.Effect, FestivalSounds.Magic);
    public static readonly SoundRecipe Pirate = new("Pirate", SoundKind.Jingle, FestivalSounds.Pirate);
    public static readonly SoundRecipe Locked = new("locked", SoundKind.Effect, InterfaceSounds.Locked);
    public static readonly SoundRecipe DressUp = new("dressUp", SoundKind.Effect, DressingSounds.DressUp);
    public static readonly SoundRecipe Gallop = new("gallop", SoundKind.Effect, FestivalPropSounds.Gallop);
    public static readonly SoundRecipe Boing = new("boing", SoundKind.Effect, FestivalPropSounds.Boing);
    public static readonly SoundRecipe Waves = new("waves", SoundKind.Effect, FestivalPropSounds.Waves);
    public static readonly SoundRecipe Splash = new("splash", SoundKind.Effect, FestivalPropSounds.Splash);

    public static readonly SoundRecipe EggCrack = new("eggCrack", SoundKind.Effect, KitchenSounds.EggCrack);
    public static readonly SoundRecipe OvenBell = new("ovenBell", SoundKind.Effect, KitchenSounds.OvenBell);
    public static readonly SoundRecipe Munch = new("munch", SoundKind.Effect, KitchenSounds.Munch);

    public static readonly SoundRecipe LidOpen = new("lidOpen", SoundKind.Effect, RoomSounds.LidOpen);
    public static readonly SoundRecipe LidClose = new("lidClose", SoundKind.Effect, RoomSounds.LidClose);
    public static readonly SoundRecipe SlideIn = new("slideIn", SoundKind.Effect, RoomSounds.SlideIn);
    public static readonly SoundRecipe PuzzleDone = new("puzzleDone", SoundKind.Jingle, PuzzleSounds.PuzzleDone);

    public static readonly SoundRecipe ThermometerBeep = new("thermometerBeep", SoundKind.Effect, ClinicSounds.ThermometerBeep);
    public static readonly SoundRecipe SyringeFill = new("syringeFill", SoundKind.Effect, ClinicSounds.SyringeFill);
    public static readonly SoundRecipe Syringe = new("syringe", SoundKind.Effect, ClinicSounds.Syringe);
    public static readonly SoundRecipe Plop = new("plop", SoundKind.Effect, ClinicSounds.Plop);
    public static readonly SoundRecipe Tick = new("tick", SoundKind.Effect, ClinicSounds.Tick);
    public static readonly SoundRecipe Rattle = new("rattle", SoundKind.Effect, ClinicSounds.Rattle);
    public static readonly SoundRecipe Gulp = new("gulp", SoundKind.Effect, ClinicSounds.Gulp);
    public static readonly SoundRecipe PageTurn = new("pageTurn", SoundKind.Effect, BedtimeSounds.PageTurn);
    public static readonly SoundRecipe LampSwitch = new("lampSwitch", SoundKind.Effect, BedtimeSounds.LampSwitch);
    public static readonly SoundRecipe Drinking = new("drinking", SoundKind.Effect, BedtimeSounds.Drinking);

    public static readonly SoundRecipe Shower = new("shower", SoundKind.Loop, WaterLoops.Shower);
    public static readonly SoundRecipe Soap = new("soap", SoundKind.Loop, WaterLoops.Soap);
    public static readonly SoundRecipe Rubbing = new("rubbing", SoundKind.Loop, ScrubLoops.Rubbing);
    public static readonly SoundRecipe Towel = new("towel", SoundKind.Loop, ScrubLoops.Towel);
    public static readonly SoundRecipe WaterPouring = new("waterPouring", SoundKind.Loop, WaterLoops.WaterPouring);
    public static readonly SoundRecipe Mixing = new("mixing", SoundKind.Loop, ScrubLoops.Mixing);
    /// <summary>
    /// The field and the name differ here: the recipe is called "oxygen". Its renderer builds 3.2 s
    /// of air holding two whole breaths, so the end can run into the start.
    /// </summary>
    public static readonly SoundRecipe OxygenLoop = new("oxygen", SoundKind.Loop, ClinicSounds.Oxygen);

    public static readonly SoundRecipe BackgroundMusic = new("backgroundLoop", SoundKind.Music, Lullaby.Render);

    /// <summary>
    /// Static initialisers run in the order they are written, so this list must stay below the
    /// recipe fields; placed above them it would be filled with nulls. It is kept by hand: a recipe
    /// left out still compiles and can be used through its field, but PrepareInBackground passes
    /// over it.
    /// </summary>
    public static IReadOnlyList<SoundRecipe> All { get; } =
    [
        ButtonClick, BabyCry, BabyLaugh, BabySad, Coin, Shampoo, ErrorSound, GridClick, ItemPick, ItemPlaced,
        Hammer, MessageBox, LevelComplete, BoxOpen, Chinese, CowBoy, Bell, Magic, Pirate, Locked,
        DressUp,
        EggCrack, OvenBell, Munch,
        LidOpen, LidClose, SlideIn,
        PuzzleDone,
        Gallop, Boing, Waves, Splash,
        ThermometerBeep, SyringeFill, Syringe, Plop, Tick, Rattle, Gulp,
        PageTurn, LampSwitch, Drinking,
        Shower, Soap, Rubbing, Towel, WaterPouring, Mixing,
        OxygenLoop,
        BackgroundMusic,
    ];

    /// <summary>True once a host has said it makes the sounds in the background; the music then waits to be made rather than being made on the main thread.</summary>
    public static bool IsPreparing { get; private set; }

    /// <summary>Says a host will make the sounds on worker threads (<see cref="PrepareInBackground"/>) once its first frame is up.</summary>
    public static void ExpectBackgroundPreparation() => IsPreparing = true;

    /// <summary>
    /// Synthesizes every sound not yet made on two worker threads, so the frame loop keeps its cores
    /// and the synthesis scratch memory stays small. A sound played before its turn is made on the
    /// spot; only the music waits.
    /// </summary>
    public static Task PrepareInBackground()
    {
        // Set before the work is queued, so it already holds when this method returns, even if
        // ExpectBackgroundPreparation was not called. Nothing sets it back to false, so it does
        // not tell whether the sounds are finished; the returned task does.
        IsPreparing = true;
        // The thread that runs the loop counts as one of the two.
        var options = new ParallelOptions { MaxDegreeOfParallelism = 2 };
        // Parallel.ForEach blocks its caller and uses that thread as a worker, so without Task.Run
        // the frame loop would stall and render sounds itself. The list's order is not a promise
        // of which sound is made first. If a recipe throws, the loop starts no further ones and
        // the returned task faults, so a caller that drops the task would not notice.
        return Task.Run(() => Parallel.ForEach(All, options, recipe => recipe.Clip.EnsureReady()));
    }
}
