using Nursery.Engine;
using Nursery.Engine.Audio;
using Nursery.Engine.UI;
using Nursery.Game.Shell;

namespace Nursery.Game.MiniGames.Xylophone;

/// <summary>
/// The xylophone: eight rainbow bars, each of which rings its note, looks struck for a fifth of a second
/// and earns a coin, as the toy piano's keys do.
/// </summary>
public sealed class XylophoneScene : MiniGameScene
{
    public const float PressSeconds = 0.2f;

    public SceneObject?[] Bars = new SceneObject?[8];
    public SceneObject?[] Press = new SceneObject?[8];
    public AudioSource?[] Notes = new AudioSource?[8];
    public SceneObject? ani;

    /// <summary>The bars' shared dispatch, by name ("Btn1" to "Btn8"); a bar calls it as the finger goes down.</summary>
    public void OnbtnBar(string? name)
    {
        if (name is null || !name.StartsWith("Btn", StringComparison.Ordinal) || !int.TryParse(name.AsSpan(3), out var n) || n < 1 || n > Bars.Length) return;
        var k = n - 1;
        Bars[k]?.SetActive(false);
        Press[k]?.SetActive(true);
        Notes[k]?.Play();
        CoinBank.Add(World.Preferences, 1);
        ani?.SetActive(true);
        CallAfter(PressSeconds, () => Restore(k));
    }

    public void ONbtnNext() => Leave("Drum");

    public void ONbtnpre() => Leave("Road Scene");

    public override void ONbtncross() => Leave(GameSceneBuilder.SceneName);

    private void Restore(int k)
    {
        Bars[k]?.SetActive(true);
        Press[k]?.SetActive(false);
        ani?.SetActive(false);
    }
}
