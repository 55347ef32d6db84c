using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Animation;
using Nursery.Engine.Audio;

namespace Nursery.Game.MiniGames.MusicRoom;

/// <summary>
/// Gives the music room's instruments their sound: every part of the band loops from the scene's start,
/// all together and muted, and each is heard while its instrument's animator plays. So an instrument
/// started late joins the others on the beat, and its dance starts on the beat too. A stopped instrument
/// falls silent and stands still; leaving the scene takes every loop with it.
/// </summary>
public sealed class BandPlayer : Behaviour
{
    public SceneObject?[] parts = [];

    private bool[] heard = [];

    protected override void WhenFirstActive()
    {
        heard = new bool[parts.Length];
        var voices = new List<AudioSource>();
        foreach (var part in parts)
        {
            if (part?.GetComponent<AudioSource>() is not { } voice) continue;
            voice.Loop = true;
            voice.Mute = true;
            voices.Add(voice);
        }

        AudioSource.PlayTogether(voices);
    }

    protected override void EveryFrame()
    {
        for (var i = 0; i < parts.Length; i++)
        {
            if (parts[i] is not { } part || part.GetComponent<Animator>() is not { } motion) continue;
            var playing = motion.Enabled;
            if (playing == heard[i]) continue;
            heard[i] = playing;
            var voice = part.GetComponent<AudioSource>();
            if (voice is not null) voice.Mute = !playing;
            if (playing) motion.Play(InstrumentClips.PlayState, OnTheBeat(voice));
            else Rest(part);
        }
    }

    /// <summary>Where in its four-beat dance the instrument is, by where the band is in its loop.</summary>
    private static float OnTheBeat(AudioSource? voice)
    {
        var bar = 4 * BandLoops.Beat;
        return voice is null ? 0 : (float)(voice.Time % bar / bar);
    }

    private static void Rest(SceneObject part)
    {
        part.LocalEulerAngles = Vector3.Zero;
        part.LocalScale = Vector3.One;
    }
}
