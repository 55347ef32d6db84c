using Nursery.Engine.TestKit;
using Nursery.Engine.Audio;
using Nursery.Engine.Audio.Synthesis;

namespace Nursery.Engine.Tests.Audio;

/// <summary>A headless world with a capturing mixer, and the clips the audio tests play.</summary>
internal sealed class AudioScene
{
    public AudioScene()
    {
        World = new World(Log, randomSeed: 1);
        Host = new HeadlessHost(World);
        World.Audio.StartCapture();
    }

    public MemoryLog Log { get; } = new();

    public World World { get; }

    public HeadlessHost Host { get; }

    public AudioMixer Mixer => World.Audio;

    public AudioSource AddSource(AudioClip? clip = null, string name = "Speaker")
    {
        var source = new SceneObject(name).AddComponent<AudioSource>();
        source.Clip = clip;
        return source;
    }

    public void RunFrames(int count) => Host.RunFrames(count);

    /// <summary>Runs whole frames for about <paramref name="seconds"/> and returns the left channel they sounded.</summary>
    public float[] Listen(double seconds)
    {
        Mixer.TakeCapture();
        Host.Advance((float)seconds);
        return AudioAnalysis.Channel(Mixer.TakeCapture(), 0);
    }

    public static AudioClip Sine(double frequency, double seconds = 1, double amplitude = 0.5) =>
        AudioClip.Mono($"sine {frequency}", Oscillator.Generate(Waveform.Sine, frequency, seconds, amplitude));

    /// <summary>A flat level: after the mixer its output reads straight off as gain times level.</summary>
    public static AudioClip Level(double level, double seconds = 1) =>
        AudioClip.Mono($"level {level}", Enumerable.Repeat((float)level, Signal.FramesFor(seconds)).ToArray());
}
