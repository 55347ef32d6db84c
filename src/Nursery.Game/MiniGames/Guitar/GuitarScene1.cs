using Nursery.Engine;
using Nursery.Engine.Audio;
using Nursery.Engine.UI;
using Nursery.Game.Shell;

namespace Nursery.Game.MiniGames.Guitar;

/// <summary>The guitar: eleven picks, each plucking one note, showing the strings ringing for a fifth of a second and earning a coin.</summary>
public sealed class GuitarScene1 : MiniGameScene
{
    public const float NoteSeconds = 0.2f;

    public SceneObject? ani;
    public AudioSource?[] Piano = new AudioSource?[11];

    /// <summary>The picks' shared dispatch, by name; a pick calls it as the finger goes down.</summary>
    public void OnbtnPiano(string? name)
    {
        if (name is null || !name.StartsWith("Btn", StringComparison.Ordinal) || !int.TryParse(name.AsSpan(3), out var n) || n < 1 || n > Piano.Length) return;
        Piano[n - 1]?.Play();
        CoinBank.Add(World.Preferences, 1);
        ani?.SetActive(true);
        CallAfter(NoteSeconds, animation1GEtfalse);
    }

    public void animation1GEtfalse() => ani?.SetActive(false);

    public void ONbtnNext() => Leave("MusicRoom");

    public void ONbtnpre() => Leave("Drum");

    public void ONbtnNext1() => Leave("Drum");

    public void ONbtnpre1() => Leave("Road Scene");

    public override void ONbtncross() => Leave(GameSceneBuilder.SceneName, advertise: true);
}
