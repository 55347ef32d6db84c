/*
 * Checks the manager that SoundManagerBuilder makes in a bare world, without the shell. One test
 * inspects its clips and sources through reflection after a frame; the other compares the captured
 * sound of a world with one manager to that of a world with two. Fields and FirstFrames do the
 * shared work.
 */
using System.Reflection;
using Nursery.Engine;
using Nursery.Engine.Audio;
using Nursery.Game.Shell;

namespace Nursery.Game.Tests.Sounds;

public class SoundManagerBuilderTests
{
    [Fact]
    public void The_built_manager_has_every_clip_looping_sources_and_the_music_playing()
    {
        var world = new World(randomSeed: 1);
        var manager = SoundManagerBuilder.Build();
        new HeadlessHost(world).Step();

        Assert.All(Fields<AudioClip>(manager), clip => Assert.NotNull(clip));
        var sources = Fields<AudioSource>(manager).Select(s => s!).ToList();
        // A fixed count, so adding or removing a public AudioSource field on the manager means
        // changing it here.
        Assert.Equal(8, sources.Count);
        Assert.All(sources, source => Assert.True(source.Loop && source.Clip is not null && source.Object.Parent == manager.Object));
        Assert.Equal([manager.backgroundLoop], sources.Where(s => s.IsPlaying));

        manager.PlayButtonClickSound();
        manager.PlayButtonClickSound();
        // The clicks play on a source on the manager's own object, apart from the loop sources,
        // which sit on its children.
        Assert.Equal(2, manager.Object.GetComponent<AudioSource>()!.OneShotCount);
    }

    [Fact]
    public void A_second_manager_removes_itself_without_a_sound()
    {
        var (alone, aloneSound) = FirstFrames(managers: 1);
        var (twice, twiceSound) = FirstFrames(managers: 2);

        Assert.Single(twice.ComponentsOf<SoundManager>(), m => !m.IsDestroyed);
        Assert.Single(alone.ComponentsOf<SoundManager>(), m => !m.IsDestroyed);
        // The buffers must match sample for sample, so even a brief start of a second music loop
        // would show.
        Assert.Equal(aloneSound, twiceSound);
    }

    private static (World World, float[] Sound) FirstFrames(int managers)
    {
        var world = new World(randomSeed: 1);
        // Capture starts before the managers are built, so sound from the very first frame is
        // included.
        world.Audio.StartCapture();
        for (var i = 0; i < managers; i++) SoundManagerBuilder.Build();
        new HeadlessHost(world).RunFrames(3);
        return (world, world.Audio.TakeCapture());
    }

    private static IEnumerable<T?> Fields<T>(SoundManager manager) where T : class =>
        typeof(SoundManager).GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(f => f.FieldType == typeof(T)).Select(f => f.GetValue(manager) as T);
}
