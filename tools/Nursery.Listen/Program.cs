using Nursery.Game;
using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Audio;
using Nursery.Engine.TestKit;
using Nursery.Game.MiniGames;
using Nursery.Game.MiniGames.Drums;
using Nursery.Game.MiniGames.Guitar;
using Nursery.Game.MiniGames.Keyboard;
using Nursery.Game.MiniGames.MusicRoom;
using Nursery.Game.MiniGames.Xylophone;
using Nursery.Game.MiniGames.Piano;
using Nursery.SoundCheck;

// Plays the music scenes headless as a child would and saves what the mixer rendered, to listen to and
// measure (sox file.wav -n stat; sox file.wav -n spectrogram -o file.png).
var folder = args.Length > 0 ? args[0] : ".";
Directory.CreateDirectory(folder);

Save(Path.Combine(folder, "keyboard.wav"), KeyboardSceneBuilder.SceneName, driver =>
{
    var keyboard = driver.World.FindComponent<PianoTouchScript>()!;
    Vector2 Lower(int key) => new(keyboard.playRects[key].X + (keyboard.playRects[key].Width / 2), 100);

    // A glissando up the ten keys on screen and back down.
    driver.Drag(Lower(21), Lower(30));
    driver.Drag(Lower(30), Lower(21));
    driver.Advance(0.6f);

    // A C major chord with three fingers, held, then a G chord.
    foreach (var (chord, seconds) in new[] { (new[] { 23, 25, 27 }, 1.2f), (new[] { 26, 28, 30 }, 1.6f) })
    {
        for (var finger = 0; finger < chord.Length; finger++) driver.Press(Lower(chord[finger]), finger);
        driver.Advance(seconds);
        for (var finger = 0; finger < chord.Length; finger++) driver.Release(finger);
    }

    // The lowest and highest keys.
    foreach (var key in new[] { 0, 51 })
    {
        keyboard.hSliderValue = Math.Clamp((keyboard.W / keyboard.keys) * (key - 2), 0, (keyboard.W * 52 / keyboard.keys) - keyboard.W);
        driver.Frame();
        driver.Tap(Lower(key));
        driver.Advance(1.5f);
    }
});

Save(Path.Combine(folder, "toy-piano.wav"), PianoSceneBuilder.SceneName, driver =>
{
    foreach (var key in new[] { 1, 2, 3, 4, 5, 6, 7, 8, 8, 8, 5, 3, 1 })
    {
        driver.Tap($"Btn{key}");
        driver.Advance(0.22f);
    }

    driver.Advance(1.2f);
});

// The band joining one by one, the whole band for a loop and a half, then stopping one by one.
Save(Path.Combine(folder, "music-room.wav"), MusicRoomSceneBuilder.SceneName, driver =>
{
    driver.Advance(0.5f);
    foreach (var name in musicRoom1.InstrumentNames)
    {
        driver.Tap(name);
        driver.Advance(2.4f);
    }

    driver.Tap("Spot Light");
    driver.Tap("particle spot");
    driver.Advance(12);
    for (var n = 1; n <= 6; n++)
    {
        driver.Tap($"Button{n}");
        driver.Advance(1.2f);
    }
});

// Every drum and cymbal, the guitar's eleven picks up and the xylophone's bars up, as a child taps them.
Save(Path.Combine(folder, "drums.wav"), DrumSceneBuilder.SceneName, driver =>
{
    foreach (var name in new[] { "drum1", "drum2", "drum3", "drum4", "drum5", "plate1", "plate2", "drum5", "drum5", "plate1" })
    {
        driver.Tap(name);
        driver.Advance(0.45f);
    }

    driver.Advance(1);
});

Save(Path.Combine(folder, "guitar.wav"), GuitarSceneBuilder.SceneName, driver =>
{
    for (var n = 1; n <= 11; n++)
    {
        driver.Tap($"Btn{n}");
        driver.Advance(0.3f);
    }

    driver.Advance(1.5f);
});

Save(Path.Combine(folder, "xylophone.wav"), XylophoneSceneBuilder.SceneName, driver =>
{
    foreach (var n in new[] { 1, 2, 3, 4, 5, 6, 7, 8, 5, 3, 1 })
    {
        driver.Tap($"Btn{n}");
        driver.Advance(0.25f);
    }

    driver.Advance(1.2f);
});

static void Save(string path, string scene, Action<PlayDriver> play)
{
    var world = new World(randomSeed: 7);
    world.Screen.SetSize(1280, 800);
    GameSetup.RegisterScenes(world);
    world.Scenes.LoadImmediately(scene);
    var driver = new PlayDriver(world);
    driver.Frame();
    world.Audio.StartCapture();
    play(driver);
    WavFile.Write(path, world.Audio.TakeCapture(), 2, AudioMixer.SampleRate);
    Console.Out.WriteLine($"{path}: {world.Time.Time:0.0} s");
}
