using Nursery.Engine;
using Nursery.Engine.Audio;
using Nursery.Engine.UI;
using Nursery.Game.Shell;

namespace Nursery.Game.MiniGames.Piano;

/// <summary>
/// The toy piano: eight big keys that each play a note, look pressed for a fifth of a second and earn
/// a coin, and three tabs that choose what the keys show (notes, animals, birds).
/// </summary>
public sealed class PianoScene : MiniGameScene
{
    public const float PressSeconds = 0.2f;

    public SceneObject? music;
    public SceneObject? animal;
    public SceneObject? birds;
    public SceneObject? ani;
    public SceneObject?[] Btns = new SceneObject?[8];
    public SceneObject?[] Press = new SceneObject?[8];
    public SceneObject?[] Icon = new SceneObject?[3];
    public SceneObject?[] PressIcon = new SceneObject?[3];
    public AudioSource?[] Piano = new AudioSource?[8];

    private Action[]? restores;

    /// <summary>The tabs' handler, by the tapped object's name.</summary>
    public void OnbtnPiano() => OnbtnPiano(World.Input.SelectedObject?.Name);

    /// <summary>The keys' and the tabs' shared dispatch. A key calls it as the finger goes down: an instrument sounds on the press.</summary>
    public void OnbtnPiano(string? name)
    {
        switch (name)
        {
            case "Btn1": PressKey(0); break;
            case "Btn2": PressKey(1); break;
            case "Btn3": PressKey(2); break;
            case "Btn4": PressKey(3); break;
            case "Btn5": PressKey(4); break;
            case "Btn6": PressKey(5); break;
            case "Btn7": PressKey(6); break;
            case "Btn8": PressKey(7); break;
            case "music": ChooseTab(0); break;
            case "Animals": ChooseTab(1); break;
            case "Birds": ChooseTab(2); break;
        }
    }

    public void ONbtnNext() => Leave("Road Scene", advertise: true);

    public void ONbtnpre() => Leave("MusicRoom");

    public override void ONbtncross() => Leave(GameSceneBuilder.SceneName);

    /// <summary>Opens the big 88-key keyboard.</summary>
    public void ONbtnKeyboard() => Leave(Keyboard.KeyboardSceneBuilder.SceneName);

    public void Press1GetFalse() => RestoreKey(0);
    public void Press2GetFalse() => RestoreKey(1);
    public void Press3GetFalse() => RestoreKey(2);
    public void Press4GetFalse() => RestoreKey(3);
    public void Press5GetFalse() => RestoreKey(4);
    public void Press6GetFalse() => RestoreKey(5);
    public void Press7GetFalse() => RestoreKey(6);
    public void Press8GetFalse() => RestoreKey(7);
    public void Press9GetFalse() => RestoreTab(0);
    public void Press10GetFalse() => RestoreTab(1);
    public void Press11GetFalse() => RestoreTab(2);

    public void animation1GEtfalse() => ani?.SetActive(false);

    private void PressKey(int k)
    {
        Btns[k]?.SetActive(false);
        Press[k]?.SetActive(true);
        Piano[k]?.Play();
        CoinBank.Add(World.Preferences, 1);
        ani?.SetActive(true);
        restores ??= [Press1GetFalse, Press2GetFalse, Press3GetFalse, Press4GetFalse, Press5GetFalse, Press6GetFalse, Press7GetFalse, Press8GetFalse];
        CallAfter(PressSeconds, restores[k]);
    }

    private void RestoreKey(int k)
    {
        Btns[k]?.SetActive(true);
        Press[k]?.SetActive(false);
        ani?.SetActive(false);
    }

    private void RestoreTab(int tab)
    {
        Icon[tab]?.SetActive(true);
        PressIcon[tab]?.SetActive(false);
        ani?.SetActive(false);
    }

    private void ChooseTab(int tab)
    {
        for (var i = 0; i < 3; i++)
        {
            Icon[i]?.SetActive(i != tab);
            PressIcon[i]?.SetActive(i == tab);
        }

        music?.SetActive(tab == 0);
        animal?.SetActive(tab == 1);
        birds?.SetActive(tab == 2);
    }
}
