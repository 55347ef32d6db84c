namespace Nursery.Engine.Audio;

/// <summary>Adds one voice into an interleaved stereo buffer, resampling by linear interpolation.</summary>
internal static class VoiceRenderer
{
    /// <summary>About 5 ms from full volume to silence: hides a step in volume, still feels instant.</summary>
    public const int RampFrames = 220;

    private const float RampPerFrame = 1f / RampFrames;

    // Keeps a fast run's last read clear of the final frame despite rounding in the summed positions.
    private const double RunMargin = 1e-6;

    /// <summary>Renders into <paramref name="output"/>; false once the voice has ended (clip over, or faded out).</summary>
    public static bool Render(ref Voice voice, float targetGain, double step, bool loop, Span<float> output) =>
        Run(ref voice, targetGain, step, loop, output, output.Length / 2);

    /// <summary>
    /// Moves the voice on by <paramref name="frames"/> exactly as rendering would (position, ramps, its end),
    /// adding nothing: for frames nobody hears.
    /// </summary>
    public static bool Advance(ref Voice voice, float targetGain, double step, bool loop, int frames) =>
        Run(ref voice, targetGain, step, loop, [], frames);

    private static bool Run(ref Voice voice, float targetGain, double step, bool loop, Span<float> output, int frames)
    {
        var clip = voice.Clip!;
        var frameCount = clip.FrameCount;
        if (frameCount == 0) return false;

        var heard = !output.IsEmpty;
        var done = 0;
        while (done < frames)
        {
            if (voice.FadingOut && voice.Gain <= 0f) return false;

            // Long runs at a steady gain, clear of the clip's last frame, take the fast path; ramps and the end go sample by sample.
            var steady = voice.Gain == targetGain
                ? (int)Math.Min(frames - done, Math.Ceiling((frameCount - 1 - RunMargin - voice.Position) / step))
                : 0;
            if (steady > 0)
            {
                if (heard && clip.Channels == 2) AddStereo(clip.Data, voice.Position, step, voice.Gain, output.Slice(done * 2, steady * 2));
                else if (heard) AddMono(clip.Data, voice.Position, step, voice.Gain, output.Slice(done * 2, steady * 2));
                voice.Position += step * steady;
                done += steady;
                if (voice.Position < frameCount) continue;
                if (!loop) return false;
                voice.Position %= frameCount;
                continue;
            }

            if (!RenderOne(ref voice, targetGain, step, loop, heard ? output.Slice(done * 2, 2) : [])) return false;
            done++;
        }

        return true;
    }

    // The clip's step folds into the gain exactly (a power of two), so the sum is that of the decoded floats.
    private static void AddMono(Pcm16 pcm, double position, double step, float gain, Span<float> output)
    {
        var data = pcm.Values;
        gain *= pcm.Step;
        for (var i = 0; i < output.Length; i += 2)
        {
            var index = (int)position;
            var fraction = (float)(position - index);
            float s0 = data[index];
            var value = (s0 + ((data[index + 1] - s0) * fraction)) * gain;
            output[i] += value;
            output[i + 1] += value;
            position += step;
        }
    }

    private static void AddStereo(Pcm16 pcm, double position, double step, float gain, Span<float> output)
    {
        var data = pcm.Values;
        gain *= pcm.Step;
        for (var i = 0; i < output.Length; i += 2)
        {
            var index = (int)position;
            var fraction = (float)(position - index);
            var at = index * 2;
            float l0 = data[at];
            float r0 = data[at + 1];
            output[i] += (l0 + ((data[at + 2] - l0) * fraction)) * gain;
            output[i + 1] += (r0 + ((data[at + 3] - r0) * fraction)) * gain;
            position += step;
        }
    }

    /// <summary>One frame with the gain ramp, the last frame's neighbour and the wrap or end handled.</summary>
    private static bool RenderOne(ref Voice voice, float targetGain, double step, bool loop, Span<float> frame)
    {
        var clip = voice.Clip!;
        var data = clip.Data;
        var frameCount = clip.FrameCount;
        var gain = RampToward(voice.Gain, targetGain);
        voice.Gain = gain;

        var index = (int)voice.Position;
        var fraction = (float)(voice.Position - index);
        var next = index + 1 < frameCount ? index + 1 : loop ? 0 : -1;
        if (frame.IsEmpty)
        {
            // Advancing unheard: nothing to add.
        }
        else if (clip.Channels == 2)
        {
            frame[0] += Interpolate(data[index * 2], next < 0 ? 0f : data[next * 2], fraction) * gain;
            frame[1] += Interpolate(data[(index * 2) + 1], next < 0 ? 0f : data[(next * 2) + 1], fraction) * gain;
        }
        else
        {
            var value = Interpolate(data[index], next < 0 ? 0f : data[next], fraction) * gain;
            frame[0] += value;
            frame[1] += value;
        }

        voice.Position += step;
        if (voice.Position < frameCount) return true;
        if (!loop) return false;
        voice.Position %= frameCount;
        return true;
    }

    private static float Interpolate(float from, float to, float fraction) => from + ((to - from) * fraction);

    private static float RampToward(float gain, float target) =>
        gain < target ? MathF.Min(gain + RampPerFrame, target) : MathF.Max(gain - RampPerFrame, target);
}
