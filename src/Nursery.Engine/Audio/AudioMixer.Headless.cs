namespace Nursery.Engine.Audio;

/// <summary>Rendering driven by the engine clock while no output is attached, and the capture tests read.</summary>
public sealed partial class AudioMixer
{
    private readonly float[] frameBuffer = new float[((int)(Clock.MaxDeltaTime * SampleRate) + 2) * 2];
    private double pendingFrames;
    private List<float>? capture;

    /// <summary>Starts keeping everything rendered from now on (headless only), dropping any earlier capture.</summary>
    public void StartCapture() => capture = [];

    /// <summary>The interleaved stereo rendered since the capture started or was last taken; capturing goes on.</summary>
    public float[] TakeCapture()
    {
        if (capture is null) return [];
        var taken = capture.ToArray();
        capture.Clear();
        return taken;
    }

    public void StopCapture() => capture = null;

    /// <summary>Renders <paramref name="deltaTime"/> seconds of sound, carrying fractions of a sample to the next frame.</summary>
    internal void RenderFrame(float deltaTime)
    {
        if (IsOutputAttached) return;
        pendingFrames += (double)deltaTime * SampleRate;
        var frames = (int)pendingFrames;
        pendingFrames -= frames;

        // Nobody hears a headless frame unless a test captures it: the voices only move on.
        if (capture is null)
        {
            Advance(frames);
            return;
        }

        while (frames > 0)
        {
            var chunk = Math.Min(frames, frameBuffer.Length / 2);
            var buffer = frameBuffer.AsSpan(0, chunk * 2);
            Render(buffer);
            capture?.AddRange(buffer);
            frames -= chunk;
        }
    }
}
