using Nursery.Engine.Audio.Synthesis;

namespace Nursery.Game.Sounds;

/// <summary>A plucked string with its very first instant rounded off and its scratch kept below <c>cutoff</c>.</summary>
public static class Pluck
{
    // A string starts at full swing, which clicks; a couple of milliseconds of rise is still a crisp pluck.
    private const double AttackSeconds = 0.002;

    public static float[] Render(int note, double seconds, double ringSeconds, double brightness, double cutoff = 5000)
    {
        var pluck = PluckedString.Generate(Note.Hz(note), seconds, ringSeconds, brightness, seed: note);
        Signal.FadeIn(pluck, AttackSeconds);
        Signal.FadeOut(pluck, 0.02);
        Soften.Above(pluck, cutoff);
        return pluck;
    }
}
