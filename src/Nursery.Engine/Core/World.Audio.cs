using Nursery.Engine.Audio;

namespace Nursery.Engine;

public sealed partial class World
{
    private AudioMixer? audio;

    /// <summary>The mixer of every audio source, made on first use on the main thread; it renders each frame until an output attaches.</summary>
    public AudioMixer Audio => audio ??= CreateAudio();

    private AudioMixer CreateAudio()
    {
        var mixer = new AudioMixer(Log);
        AddSystem(FramePhase.EndOfFrame, new HeadlessAudioPump(mixer));
        return mixer;
    }
}
