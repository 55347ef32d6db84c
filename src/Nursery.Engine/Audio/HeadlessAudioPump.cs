namespace Nursery.Engine.Audio;

/// <summary>Advances the mixer by each frame's delta while no audio output is attached.</summary>
internal sealed class HeadlessAudioPump(AudioMixer mixer) : IFrameSystem
{
    public void Tick(World world, FramePhase phase) => mixer.RenderFrame(world.Time.DeltaTime);
}
