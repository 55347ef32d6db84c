/*
 * Gathers the drum, voice, guitar, xylophone and band sounds into one sequence, so that a caller
 * can measure them all alike. Hz decides whether there is a pitch to compare with, and Looped
 * whether the join from end to start matters.
 */
using Nursery.Engine.Audio;
using Nursery.Game.MiniGames.Drums;
using Nursery.Game.MiniGames.Guitar;
using Nursery.Game.MiniGames.MusicRoom;
using Nursery.Game.MiniGames.Xylophone;
using Nursery.Game.Sounds;

namespace Nursery.SoundCheck;

/// <summary>One instrument sound of the music scenes, with the pitch it should sound at (null for drums and voices).</summary>
internal sealed record ChainSound(AudioClip Clip, double? Hz, bool Looped)
{
    /// <summary>
    /// Being an iterator, it asks for each clip only when the caller reaches it, and enumerating
    /// again asks for them all again.
    /// </summary>
    public static IEnumerable<ChainSound> All()
    {
        for (var i = 0; i < 7; i++) yield return new(DrumSounds.Instrument(i), null, false);
        foreach (var clip in DrumSounds.Drummer.Concat(DrumSounds.Parrot).Append(DrumSounds.Popper)) yield return new(clip, null, false);
        for (var i = 0; i < GuitarSounds.Notes.Length; i++) yield return new(GuitarSounds.Pick(i), Note.Hz(GuitarSounds.Notes[i]), false);
        for (var i = 0; i < XylophoneSounds.Notes.Length; i++) yield return new(XylophoneSounds.Bar(i), Note.Hz(XylophoneSounds.Notes[i]), false);
        for (var i = 0; i < 6; i++) yield return new(BandLoops.Part(i), null, true);
    }
}
