/*
 * Wave shapes to choose between; Sine, being zero, is the default.
 */
namespace Nursery.Engine.Audio.Synthesis;

public enum Waveform
{
    Sine,
    Triangle,
    Square,
    Saw,
}
