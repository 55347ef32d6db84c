using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Animation;
using Nursery.Engine.Audio;
using Nursery.Engine.UI;
using Nursery.Game.Shell;

namespace Nursery.Game.MiniGames.MusicRoom;

/// <summary>
/// The music room: six instruments on a stage, each of which starts playing and dancing when tapped,
/// lights up for a second and earns five coins, until its stop button is tapped; two spotlights switched
/// on and off together, and a disco ball that bursts into sparkles.
/// </summary>
public sealed class musicRoom1 : MiniGameScene
{
    public const int CoinsPerTap = 5;
    public const float StartBurstSeconds = 0.2f;
    public const float LightSeconds = 1f;
    public const float ParticleSeconds = 0.6f;

    public static readonly string[] InstrumentNames = ["Guitar", "accordion", "drums", "piano", "french horn", "Sexophone"];

    public SceneObject?[] instrument = new SceneObject?[6];
    public SceneObject?[] btns = new SceneObject?[6];
    public SceneObject?[] lights = new SceneObject?[6];
    public SceneObject? particles;
    public SceneObject? spotlight1;
    public SceneObject? spotlight2;
    public SceneObject? btn1;
    public SceneObject? btn2;
    public SceneObject? light1;
    public SceneObject? light2;
    public SceneObject? ani;

    /// <summary>The click of the lamps and the stop buttons, and the disco ball's twinkle; the switches alone would be silent.</summary>
    public AudioSource? switchSound;
    public AudioSource? sparkleSound;

    /// <summary>The shared dispatch of the instruments, stop buttons, spotlight buttons and the disco ball, by name.</summary>
    public void OnbtnPiano(string? name)
    {
        if (name is null) return;
        var index = Array.IndexOf(InstrumentNames, name);
        if (index >= 0)
        {
            Start(index);
            return;
        }

        if (name.StartsWith("Button", StringComparison.Ordinal) && int.TryParse(name.AsSpan(6), out var n) && n >= 1 && n <= instrument.Length)
        {
            Stop(n - 1);
            return;
        }

        switch (name)
        {
            case "Spot Light":
                Spotlights(first: true, on: true);
                break;
            case "SpotLightBtn1":
                Spotlights(first: true, on: false);
                break;
            case "SpotLightBtn2":
                Spotlights(first: false, on: true);
                break;
            case "SpotLightBtn3":
                Spotlights(first: false, on: false);
                break;
            case "particle spot":
                particles?.SetActive(true);
                sparkleSound?.Play();
                CallAfter(ParticleSeconds, particlefalse);
                break;
        }
    }

    public void animation1GEtfalse() => ani?.SetActive(false);

    public void Light1False() => lights[0]?.SetActive(false);
    public void Light2False() => lights[1]?.SetActive(false);
    public void Light3False() => lights[2]?.SetActive(false);
    public void Light4False() => lights[3]?.SetActive(false);
    public void Light5False() => lights[4]?.SetActive(false);
    public void Light6False() => lights[5]?.SetActive(false);

    public void particlefalse() => particles?.SetActive(false);

    public void ONbtnNext() => Leave("piano Scene", advertise: true);

    public void ONbtnpre() => Leave("Guitar");

    public override void ONbtncross() => Leave(GameSceneBuilder.SceneName);

    private void Start(int index)
    {
        SetAnimator(instrument[index], true);
        btns[index]?.SetActive(true);
        lights[index]?.SetActive(true);
        CoinBank.Add(World.Preferences, CoinsPerTap);
        if (ani is not null && instrument[index] is { } played)
        {
            // The one burst goes off around the instrument that starts.
            ani.Position = new Vector3(played.Position.X, played.Position.Y, ani.Position.Z);
            ani.SetActive(true);
        }

        CallAfter(StartBurstSeconds, animation1GEtfalse);
        CallAfter(LightSeconds, LightReset(index));
    }

    private void Stop(int index)
    {
        SetAnimator(instrument[index], false);
        btns[index]?.SetActive(false);
        switchSound?.Play();
    }

    private Action LightReset(int index) => index switch
    {
        0 => Light1False,
        1 => Light2False,
        2 => Light3False,
        3 => Light4False,
        4 => Light5False,
        _ => Light6False,
    };

    /// <summary>Both spotlights switch together; <paramref name="first"/> says which of the two goes first.</summary>
    private void Spotlights(bool first, bool on)
    {
        if (first)
        {
            Spotlight(spotlight1, btn1, light1, on);
            Spotlight(spotlight2, btn2, light2, on);
        }
        else
        {
            Spotlight(spotlight2, btn2, light2, on);
            Spotlight(spotlight1, btn1, light1, on);
        }

        switchSound?.Play();
    }

    private static void Spotlight(SceneObject? spotlight, SceneObject? button, SceneObject? beam, bool on)
    {
        SetAnimator(spotlight, on);
        button?.SetActive(on);
        beam?.SetActive(on);
    }

    private static void SetAnimator(SceneObject? target, bool enabled)
    {
        if (target?.GetComponent<Animator>() is { } animator) animator.Enabled = enabled;
    }
}
