namespace Nursery.Engine.Audio.Synthesis;

/// <summary>Levels in decibels relative to full scale (dBFS): 0 is full scale, -6 about half.</summary>
public static class Decibels
{
    public static double ToGain(double decibels) => Math.Pow(10, decibels / 20);

    public static double FromGain(double gain) => 20 * Math.Log10(gain);
}
