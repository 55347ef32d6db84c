namespace Nursery.Game.Sounds;

/// <summary>Pitches as MIDI note numbers: 60 is middle C, 69 the A of 440 Hz, 12 to the octave.</summary>
public static class Note
{
    public static double Hz(int midiNote) => 440 * Math.Pow(2, (midiNote - 69) / 12.0);
}
