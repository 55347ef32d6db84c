namespace Nursery.Engine.Audio;

/// <summary>Adds one voice into an interleaved stereo buffer, resampling by linear interpolation.</summary>
internal static class VoiceRenderer
{
    /// <summary>About 5 ms from full volume to silence: hides a step in volume, still feels instant.</summary>
    public const int RampFrames = 220;

    private const float RampPerFrame = 1f / RampFrames;

    /// <summary>Renders into <paramref name="output"/>; false once the voice has ended (clip over, or faded out).</summary>
    public static bool Render(ref Voice voice, float targetGain, double step, bool loop, Span<float> output)
    {
        var clip = voice.Clip!;
        var data = clip.Data;
        var frameCount = clip.FrameCount;
        if (frameCount == 0) return false;

        var stereo = clip.Channels == 2;
        var position = voice.Position;
        var gain = voice.Gain;
        var ended = false;
        var frames = output.Length / 2;
        for (var i = 0; i < frames; i++)
        {
            if (gain != targetGain) gain = RampToward(gain, targetGain);

            var index = (int)position;
            var fraction = (float)(position - index);
            var next = index + 1;
            if (next >= frameCount) next = loop ? 0 : -1;

            float left, right;
            if (stereo)
            {
                var l0 = data[index * 2];
                var r0 = data[(index * 2) + 1];
                var l1 = next < 0 ? 0f : data[next * 2];
                var r1 = next < 0 ? 0f : data[(next * 2) + 1];
                left = l0 + ((l1 - l0) * fraction);
                right = r0 + ((r1 - r0) * fraction);
            }
            else
            {
                var s0 = data[index];
                var s1 = next < 0 ? 0f : data[next];
                left = right = s0 + ((s1 - s0) * fraction);
            }

            output[i * 2] += left * gain;
            output[(i * 2) + 1] += right * gain;

            position += step;
            if (position >= frameCount)
            {
                if (!loop)
                {
                    ended = true;
                    break;
                }

                position %= frameCount;
            }

            if (voice.FadingOut && gain <= 0f)
            {
                ended = true;
                break;
            }
        }

        voice.Position = position;
        voice.Gain = gain;
        return !ended;
    }

    private static float RampToward(float gain, float target) =>
        gain < target ? MathF.Min(gain + RampPerFrame, target) : MathF.Max(gain - RampPerFrame, target);
}
