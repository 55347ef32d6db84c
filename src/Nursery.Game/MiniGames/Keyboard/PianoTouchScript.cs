using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Audio;
using Nursery.Engine.UI;
using Nursery.Game.Shell;

namespace Nursery.Game.MiniGames.Keyboard;

/// <summary>
/// An 88-key keyboard from A0 to C8, drawn every interface pass and played with any number of fingers.
/// Keys 0 to 51 are the white keys from the left, 52 to 87 the black keys. Every key has two voices
/// used in turn, so a repeated note restarts cleanly while the previous one is silenced.
/// </summary>
public sealed partial class PianoTouchScript : Behaviour
{
    public const int KeyCount = 88;
    public const int WhiteKeyCount = 52;
    public const int BlackKeyCount = 36;
    public const int FingerSlots = 10;

    public int movedowntopbar;
    public float H;
    public float W;
    public float keys;
    public int yOffset;
    public bool hidesustain;
    public bool sustain = true;
    public int OctaveOffset;
    public int TransposeOffset;
    public AudioClip? Instrument1;
    public AudioClip? Instrument2;
    public AudioClip? Instrument3;
    public int Inst1Offset = -22;
    public int Inst2Offset = -12;
    public int Inst3Offset = -21;
    public float Vol1 = 0.4f;
    public float Vol2 = 0.5f;
    public float Vol3 = 0.5f;
    public Vector2 fingerPos1;
    public Vector2 fingerPos2;
    public Vector2 fingerPos3;
    public Vector2 fingerPos4;
    public Vector2 fingerPos5;
    public Vector2 fingerPos6;
    public Vector2 fingerPos7;
    public Vector2 fingerPos8;
    public Vector2 fingerPos9;
    public Vector2 fingerPos10;
    public float hSliderValue;
    public float vSliderValue = 10;
    public float CurrentVol;
    public float NoteOffVol;
    public bool inst1 = true;
    public bool inst2;
    public bool inst3;
    public string? Header;
    public string? WhiteKey;
    public string? WhiteKeyDown;
    public string? BlackKey;
    public string? BlackKeyDown;
    public string? SustainButton_1;
    public string? SustainButton_2;
    public string? Inst1Button_1;
    public string? Inst1Button_2;
    public string? Inst2Button_1;
    public string? Inst2Button_2;
    public string? Inst3Button_1;
    public string? Inst3Button_2;

    /// <summary>The sliders' thumb sprite.</summary>
    public string? style;

    /// <summary>A way out for a desktop, which has no back key; drawn in the header.</summary>
    public string? CloseButton;

    public SceneObject[] Sounds1 = [];
    public SceneObject[] Sounds2 = [];
    public readonly ScreenRect[] Rects = new ScreenRect[WhiteKeyCount];
    public readonly ScreenRect[] topRects = new ScreenRect[KeyCount];
    public readonly ScreenRect[] playRects = new ScreenRect[KeyCount];
    public readonly bool[] playedSound = new bool[KeyCount];
    public readonly int[] note = Enumerable.Repeat(1, KeyCount).ToArray();
    public ScreenRect RectHead;

    private readonly AudioSource[] voices1 = new AudioSource[KeyCount];
    private readonly AudioSource[] voices2 = new AudioSource[KeyCount];

    protected override void WhenFirstActive()
    {
        SoundManager.instance?.SetBackgroundMusicVolume(0);
        Sounds1 = new SceneObject[KeyCount];
        Sounds2 = new SceneObject[KeyCount];
        for (var k = 0; k < KeyCount; k++)
        {
            (Sounds1[k], voices1[k]) = CreateVoice(k, 1);
            (Sounds2[k], voices2[k]) = CreateVoice(k, 2);
            playedSound[k] = false;
            note[k] = 1;
        }

        MeasureScreen();
        CurrentVol = Vol1;
        OctaveOffset = Inst1Offset;
        TransposeOffset = 0;
        keys = vSliderValue;
        hSliderValue = (W * 62 / keys * 0.5f) - W;
        World.Screen.Resized += MeasureScreen;
    }

    protected override void EveryFrame()
    {
        OnBackKeyPressed();
        HandleTouches();
    }

    protected override void WhenDestroyed() => World.Screen.Resized -= MeasureScreen;

    /// <summary>The back key leaves, as the close button does, on every platform.</summary>
    public void OnBackKeyPressed()
    {
        if (World.Input.BackKeyWentDown) Close();
    }

    /// <summary>Back to the first scene of the list, the main scene.</summary>
    public void Close()
    {
        SoundManager.instance?.PlayButtonClickSound();
        World.Scenes.Load(0);
    }

    /// <summary>Releases all keys, as when no finger touches.</summary>
    public void MouseUpMethod() => ReleaseAllKeys();

    /// <summary>The pitch factor key <paramref name="key"/> is played at with the current instrument.</summary>
    public float PitchOf(int key) => MathF.Pow(2, (OctaveOffset + pitches1[key] + TransposeOffset) / 12f);

    /// <summary>Strikes key <paramref name="key"/> on the voice its <see cref="note"/> names; the other voice is silenced.</summary>
    public void Strike(int key)
    {
        var first = note[key] == 1;
        var voice = first ? voices1[key] : voices2[key];
        var other = first ? voices2[key] : voices1[key];
        if (voice.IsPlaying) voice.Stop();
        voice.Pitch = PitchOf(key);
        voice.Volume = CurrentVol;
        other.Volume = NoteOffVol;
        voice.Play();
        playedSound[key] = true;
        note[key] = first ? 2 : 1;
    }

    /// <summary>Selects instrument 1, 2 or 3 and gives its clip to every voice.</summary>
    public void SelectInstrument(int instrument)
    {
        inst1 = instrument == 1;
        inst2 = instrument == 2;
        inst3 = instrument == 3;
        var (clip, offset, volume) = instrument switch
        {
            1 => (Instrument1, Inst1Offset, Vol1),
            2 => (Instrument2, Inst2Offset, Vol2),
            _ => (Instrument3, Inst3Offset, Vol3),
        };
        OctaveOffset = offset;
        for (var k = 0; k < KeyCount; k++)
        {
            voices1[k].Clip = clip;
            voices2[k].Clip = clip;
        }

        CurrentVol = volume;
    }

    /// <summary>The header and the keyboard follow the window: a desktop window can be resized.</summary>
    private void MeasureScreen()
    {
        var screen = World.Screen;
        yOffset = screen.Height / 5;
        H = screen.Height - yOffset;
        W = screen.Width;
    }

    private (SceneObject Holder, AudioSource Voice) CreateVoice(int key, int voice)
    {
        var holder = new SceneObject($"Key{key}Voice{voice}", Object);
        var source = holder.AddComponent<AudioSource>();
        source.Clip = Instrument1;
        return (holder, source);
    }
}
