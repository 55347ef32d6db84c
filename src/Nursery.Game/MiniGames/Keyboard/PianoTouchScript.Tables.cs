namespace Nursery.Game.MiniGames.Keyboard;

/// <summary>
/// The keyboard's constant tables, laid out from one octave of white keys A to G (black keys after
/// A, C, D, F and G), starting at A0.
/// </summary>
public sealed partial class PianoTouchScript
{
    /// <summary>Semitones from A of the white keys A, B, C, D, E, F, G within an octave.</summary>
    private static readonly int[] WhiteSemitones = [0, 2, 3, 5, 7, 8, 10];

    /// <summary>For each black key, the index of the white key to its left.</summary>
    public static readonly int[] values1 = BlackKeyLeftNeighbours();

    /// <summary>For each white key, the left edge of its upper touch strip in key widths (-10: no strip).</summary>
    public static readonly float[] values2 = UpperStripEdges();

    /// <summary>Each key's semitone from A0, minus 24; white keys first, then black; entry 88 is never used.</summary>
    public static readonly int[] pitches1 = Pitches();

    private static int WhiteSemitone(int whiteKey) => (12 * (whiteKey / 7)) + WhiteSemitones[whiteKey % 7];

    private static bool HasBlackKeyAfter(int whiteKey) => whiteKey < WhiteKeyCount - 1 && (whiteKey % 7) is 0 or 2 or 3 or 5 or 6;

    private static int[] BlackKeyLeftNeighbours() =>
        Enumerable.Range(0, WhiteKeyCount).Where(HasBlackKeyAfter).ToArray();

    private static float[] UpperStripEdges()
    {
        var edges = new float[WhiteKeyCount];
        for (var i = 0; i < WhiteKeyCount; i++)
        {
            edges[i] = (i % 7) switch
            {
                _ when i == 0 || i == WhiteKeyCount - 1 => i,
                2 or 5 => i,
                1 or 4 => i + 0.5f,
                _ => -10,
            };
        }

        return edges;
    }

    private static int[] Pitches()
    {
        var pitches = new int[KeyCount + 1];
        for (var i = 0; i < WhiteKeyCount; i++) pitches[i] = WhiteSemitone(i) - 24;
        var left = BlackKeyLeftNeighbours();
        for (var b = 0; b < BlackKeyCount; b++) pitches[WhiteKeyCount + b] = WhiteSemitone(left[b]) + 1 - 24;
        pitches[KeyCount] = 64;
        return pitches;
    }
}
