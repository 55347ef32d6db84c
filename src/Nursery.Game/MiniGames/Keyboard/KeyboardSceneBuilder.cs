/*
 * Supplies the scene definition whose build step puts one PianoTouchScript on a new object and
 * hands it three clips and its sprite ids; the script does the drawing and playing itself.
 */
using Nursery.Engine;

namespace Nursery.Game.MiniGames.Keyboard;

/// <summary>Scene data of "PianoKeyboard", opened from the toy piano: the 88-key keyboard, its images and its three instruments.</summary>
public static class KeyboardSceneBuilder
{
    public const string SceneName = "PianoKeyboard";

    public static SceneDefinition Scene() => new(SceneName, Build);

    private static void Build(World world)
    {
        var keyboard = new SceneObject("PianoKeyboard").AddComponent<PianoTouchScript>();
        // The slot decides the tuning: slot 1 is played with Inst1Offset (-22), slot 2 with -12,
        // slot 3 with -21. The harp clip in slot 1 would sound 10 semitones flat.
        keyboard.Instrument1 = KeyboardInstruments.Piano;
        keyboard.Instrument2 = KeyboardInstruments.Harp;
        keyboard.Instrument3 = KeyboardInstruments.MusicBox;
        keyboard.Header = "keyboard/header";
        keyboard.WhiteKey = "keyboard/white-key";
        keyboard.WhiteKeyDown = "keyboard/white-key-down";
        keyboard.BlackKey = "keyboard/black-key";
        keyboard.BlackKeyDown = "keyboard/black-key-down";
        // DrawSustainButton shows _1 while sustain is set, which it is from the start.
        keyboard.SustainButton_1 = "keyboard/button-sustain-on";
        keyboard.SustainButton_2 = "keyboard/button-sustain-off";
        keyboard.Inst1Button_1 = "keyboard/button-piano-on";
        keyboard.Inst1Button_2 = "keyboard/button-piano-off";
        keyboard.Inst2Button_1 = "keyboard/button-harp-on";
        keyboard.Inst2Button_2 = "keyboard/button-harp-off";
        keyboard.Inst3Button_1 = "keyboard/button-music-box-on";
        keyboard.Inst3Button_2 = "keyboard/button-music-box-off";
        keyboard.style = "keyboard/slider-thumb";
        keyboard.CloseButton = "common/button-close";
    }
}
