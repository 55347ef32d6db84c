using Nursery.Engine.Audio;
using Nursery.Engine.Audio.Synthesis;

namespace Nursery.Game.MiniGames.Keyboard;

/// <summary>
/// One recorded note per instrument of the keyboard, each at the pitch its semitone offset implies,
/// so the key whose pitch value equals minus the offset sounds the clip unchanged. Built once and shared.
/// </summary>
public static class KeyboardInstruments
{
    /// <summary>G4, where instrument 1 (offset −22) plays at its own pitch.</summary>
    public const double PianoHz = 392.00;

    /// <summary>A3, for offset −12.</summary>
    public const double HarpHz = 220.00;

    /// <summary>F♯4, for offset −21.</summary>
    public const double MusicBoxHz = 369.99;

    // Low keys slow the clip down by up to 14 times, so a few seconds ring on long enough there.
    private const double Seconds = 3.2;

    private static readonly Lazy<AudioClip> PianoClip = new(() => Finished("keyboard-piano-g4", AdditiveTone.Piano(PianoHz, Seconds)));

    private static readonly Lazy<AudioClip> HarpClip = new(() =>
        Finished("keyboard-harp-a3", PluckedString.Generate(HarpHz, Seconds, ringSeconds: 2.6, brightness: 0.25, seed: 3)));

    private static readonly Lazy<AudioClip> MusicBoxClip = new(() =>
        Finished("keyboard-music-box-f-sharp-4", new FmVoice(Ratio: 3.0, Index: 1.6, DecaySeconds: 0.9, IndexDecaySeconds: 0.15).Render(MusicBoxHz, Seconds)));

    public static AudioClip Piano => PianoClip.Value;

    public static AudioClip Harp => HarpClip.Value;

    public static AudioClip MusicBox => MusicBoxClip.Value;

    private static AudioClip Finished(string name, float[] samples)
    {
        // A short fade to the end keeps a clip cut at its last sample from clicking.
        Signal.FadeOut(samples, 0.05);
        Signal.Normalize(samples);
        return AudioClip.Mono(name, samples);
    }
}
