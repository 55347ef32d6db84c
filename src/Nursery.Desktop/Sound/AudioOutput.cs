using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Nursery.Engine;
using Nursery.Engine.Audio;
using Raylib_cs;

namespace Nursery.Desktop.Sound;

/// <summary>
/// Plays the engine's mixer through a Raylib audio stream (44.1 kHz, stereo, 32-bit float). The
/// device's own thread asks for each buffer through a callback that renders the mixer there and
/// then, so a stalled game frame never starves the sound card and latency stays at the
/// device's period, not a frame-fed queue's depth.
/// </summary>
public sealed unsafe class AudioOutput : IDisposable
{
    /// <summary>Frames per stream sub-buffer; small, since the callback renders on demand.</summary>
    public const int BufferFrames = 512;

    private static AudioMixer? mixer;
    private static IDebugLog? failureLog;
    private static int failed;
    private static long callbacks;
    private static long framesRendered;
    private static long slowestRenderTicks;

    private readonly AudioStream stream;

    private AudioOutput(AudioStream stream) => this.stream = stream;

    /// <summary>Buffers the device asked for, frames rendered and the slowest render, for the frame statistics.</summary>
    public static (long Buffers, long Frames, TimeSpan SlowestRender) Statistics =>
        (Interlocked.Read(ref callbacks), Interlocked.Read(ref framesRendered), Stopwatch.GetElapsedTime(0, Interlocked.Read(ref slowestRenderTicks)));

    /// <summary>Opens the default sound device, or returns null (with one log line) when there is none.</summary>
    public static AudioOutput? TryOpen(AudioMixer engineMixer, IDebugLog log)
    {
        AlsaErrorSilencer.Install();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            log.Info("No sound device found; the game runs silently");
            return null;
        }

        Raylib.SetAudioStreamBufferSizeDefault(BufferFrames);
        var stream = Raylib.LoadAudioStream(AudioMixer.SampleRate, 32, 2);
        if (!Raylib.IsAudioStreamValid(stream))
        {
            log.Info("The sound device refused a stereo stream; the game runs silently");
            Raylib.CloseAudioDevice();
            return null;
        }

        mixer = engineMixer;
        failureLog = log;
        engineMixer.AttachOutput();
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
        return new AudioOutput(stream);
    }

    /// <summary>How long closing the device may take before the game exits without waiting for it.</summary>
    public static readonly TimeSpan CloseTimeout = TimeSpan.FromSeconds(2);

    /// <summary>
    /// Silences the callback, then stops the stream and closes the device on a worker: a sound
    /// server that stopped answering must never keep the game's window from closing.
    /// </summary>
    public void Dispose()
    {
        mixer = null;
        var audioStream = stream;
        var close = Task.Run(() =>
        {
            Raylib.StopAudioStream(audioStream);
            Raylib.UnloadAudioStream(audioStream);
            Raylib.CloseAudioDevice();
        });
        if (!close.Wait(CloseTimeout)) failureLog?.Info($"The sound device did not close within {CloseTimeout.TotalSeconds:0} s; leaving without it");
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames)
    {
        var output = new Span<float>(buffer, (int)frames * 2);
        try
        {
            var started = Stopwatch.GetTimestamp();
            if (mixer is { } current) current.Render(output);
            else output.Clear();
            var took = Stopwatch.GetTimestamp() - started;
            Interlocked.Increment(ref callbacks);
            Interlocked.Add(ref framesRendered, frames);
            if (took > Interlocked.Read(ref slowestRenderTicks)) Interlocked.Exchange(ref slowestRenderTicks, took);
        }
        catch (Exception e)
        {
            // An exception must not cross into the native audio thread: play silence and say so once.
            output.Clear();
            if (Interlocked.Exchange(ref failed, 1) == 0) failureLog?.Error($"Audio output failed; sound stops: {e.Message}");
        }
    }
}
