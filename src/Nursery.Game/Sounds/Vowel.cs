namespace Nursery.Game.Sounds;

/// <summary>
/// A vowel as its three formants in Hz: the resonances of the mouth that make "ah" differ from "ooh".
/// A small child's are higher and broader than a grown-up's.
/// </summary>
public readonly record struct Vowel(double F1, double F2, double F3)
{
    private const double Width1 = 180;
    private const double Width2 = 240;
    private const double Width3 = 340;

    public static Vowel Ah => new(1050, 1550, 3300);

    public static Vowel Ooh => new(450, 1050, 3100);

    public static Vowel Oh => new(620, 1000, 3100);

    /// <summary>Part way from <paramref name="from"/> to <paramref name="to"/>: 0 is <paramref name="from"/>, 1 is <paramref name="to"/>.</summary>
    public static Vowel Blend(Vowel from, Vowel to, double share)
    {
        var s = Math.Clamp(share, 0, 1);
        return new(Mix(from.F1, to.F1, s), Mix(from.F2, to.F2, s), Mix(from.F3, to.F3, s));
    }

    /// <summary>How strongly the mouth passes a harmonic at <paramref name="hz"/>, about 1 at the first formant.</summary>
    public double GainAt(double hz) =>
        Resonance(hz, F1, Width1) + (0.7 * Resonance(hz, F2, Width2)) + (0.25 * Resonance(hz, F3, Width3));

    private static double Resonance(double hz, double centre, double width)
    {
        var offset = (hz - centre) / (width / 2);
        return 1 / (1 + (offset * offset));
    }

    private static double Mix(double a, double b, double share) => a + ((b - a) * share);
}
