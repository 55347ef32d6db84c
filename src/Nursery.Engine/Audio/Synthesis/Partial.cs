namespace Nursery.Engine.Audio.Synthesis;

/// <summary>One sine of an additive tone: its frequency as a multiple of the note, its level and how fast it dies (time constant in seconds).</summary>
public readonly record struct Partial(double Ratio, double Amplitude, double DecaySeconds);
