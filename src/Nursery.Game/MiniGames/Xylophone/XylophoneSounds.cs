using Nursery.Engine.Audio;
using Nursery.Engine.Audio.Synthesis;
using Nursery.Game.Sounds;

namespace Nursery.Game.MiniGames.Xylophone;

/// <summary>
/// The xylophone's eight bars, the C major scale from C5 to C6: a mallet's bright FM strike that mellows
/// quickly, over the hollow knock of the wooden bar.
/// </summary>
public static class XylophoneSounds
{
    public static readonly int[] Notes = [72, 74, 76, 77, 79, 81, 83, 84];

    private static readonly Lazy<AudioClip[]> Clips = new(() => Notes.Select(Strike).ToArray());

    /// <summary>Makes every note now; safe from any thread.</summary>
    public static void Prepare() => _ = Clips.Value;

    /// <summary>The note of bar <paramref name="index"/> (0 is the longest, lowest bar).</summary>
    public static AudioClip Bar(int index) => Clips.Value[index];

    private static AudioClip Strike(int note, int index)
    {
        var hz = Note.Hz(note);
        var strike = new FmVoice(4.0, 1.8, 0.35, 0.03).Render(hz, 1.2);
        var knock = Knock.Render(hz, 0.04, seed: 20 + index);
        Signal.MixInto(strike, knock, gain: 0.5f);
        Soften.Above(strike, 7000);
        Signal.FadeOut(strike, 0.1);
        Signal.Normalize(strike);
        return AudioClip.Mono($"xylophone-bar-{index + 1}", strike);
    }
}
