using Nursery.Engine.UI;
using Nursery.Game.Shell;

namespace Nursery.Game.MiniGames.Keyboard;

public sealed partial class PianoTouchScript
{
    /// <summary>Both sliders are a fifth of the screen wide (a 1/200 slider would leave most keys out of reach).</summary>
    public const float SliderWidthShare = 5;

    public const float SliderHeight = 200;

    /// <summary>The square of the sustain and instrument buttons for a factor f (±100 puts it beyond an edge).</summary>
    public ScreenRect SquareButton(float f) =>
        new((W * 0.5f) - ((yOffset / 4) * f) - (yOffset / 8), (yOffset / 2) + movedowntopbar - (yOffset / 4), yOffset / 2, yOffset / 2);

    /// <summary>
    /// The slider's row, cut off at the header's bottom edge: a slider reaching over the keys would
    /// take the presses meant for them and scroll the keyboard away under the finger.
    /// </summary>
    public ScreenRect SliderRect(float x)
    {
        var y = movedowntopbar + (yOffset / 2) - (yOffset / 10);
        var headerBottom = movedowntopbar + yOffset;
        return new ScreenRect(x, y, W / SliderWidthShare, Math.Clamp(headerBottom - y, 0, SliderHeight));
    }

    /// <summary>The close button, centred in the header between the two sliders.</summary>
    public ScreenRect CloseRect()
    {
        var side = yOffset * 0.56f;
        return new ScreenRect((W - side) / 2, movedowntopbar + ((yOffset - side) / 2), side, side);
    }

    protected override void InterfacePass()
    {
        RectHead = new ScreenRect(0, movedowntopbar, W, yOffset);
        Gui.DrawTexture(RectHead, Header);
        DrawCloseButton();

        hSliderValue = Gui.HorizontalSlider(SliderRect(yOffset / 4), hSliderValue, 0, (W * 52 / keys) - W, style);
        vSliderValue = keys = Gui.HorizontalSlider(SliderRect(W - (yOffset / 4) - (W / SliderWidthShare)), vSliderValue, 5, 20, style);

        DrawSustainButton();
        DrawInstrumentButtons();
        DrawKeys();
    }

    private void DrawCloseButton()
    {
        var rect = CloseRect();
        Gui.DrawTexture(rect, CloseButton);
        if (Gui.Button(rect)) Close();
    }

    private void DrawSustainButton()
    {
        if (hidesustain) return;
        var square = SquareButton(100);
        Gui.DrawTexture(square, sustain ? SustainButton_1 : SustainButton_2);
        if (Gui.Button(square)) sustain = !sustain;
    }

    private void DrawInstrumentButtons()
    {
        var square = SquareButton(-100);
        if (inst1 || inst2 || inst3)
        {
            Gui.DrawTexture(square, inst1 ? Inst1Button_1 : Inst1Button_2);
            Gui.DrawTexture(square, inst2 ? Inst2Button_1 : Inst2Button_2);
            Gui.DrawTexture(square, inst3 ? Inst3Button_1 : Inst3Button_2);
        }

        for (var instrument = 1; instrument <= 3; instrument++)
        {
            if (Gui.Button(square)) SelectInstrument(instrument);
        }
    }

    private void DrawKeys()
    {
        var w = W / keys;
        var s = hSliderValue;
        var m = movedowntopbar;
        var top = yOffset + m;
        var half = (H * 0.5f) - (m / 2);
        for (var i = 0; i < WhiteKeyCount; i++)
        {
            Rects[i] = new ScreenRect((w * i) - s, top, w, H - m);
            Gui.DrawTexture(Rects[i], playedSound[i] ? WhiteKeyDown : WhiteKey);
            playRects[i] = new ScreenRect((w * i) - s, (H * 0.5f) + yOffset + (m / 2), w, half);
            topRects[i] = new ScreenRect((w * values2[i]) - s, top, i == WhiteKeyCount - 1 ? w : w * 0.5f, half);
        }

        for (var k = WhiteKeyCount; k < KeyCount; k++)
        {
            var v = values1[k - WhiteKeyCount];
            playRects[k] = new ScreenRect((w * (0.5f + v)) - s, top, w, half);
            Gui.DrawTexture(playRects[k], playedSound[k] ? BlackKeyDown : BlackKey);
        }
    }
}
