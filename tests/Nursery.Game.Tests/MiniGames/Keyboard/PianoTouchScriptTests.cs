/*
 * Drives the piano scene through PianoFixture with presses, drags and taps, then reads the
 * keyboard's public state and its audio sources. Keys 0 to 51 are white and 52 to 87 black, and
 * the tables checked first tie the two ranges together. Each key has one voice in Sounds1 and one
 * in Sounds2, and note tells which is struck next. Every test that plays builds its own fixture,
 * so scroll, sustain and instrument start afresh.
 */
using Nursery.Engine.TestKit;
using System.Numerics;
using Nursery.Engine.Audio;
using Nursery.Engine.Platform;
using Nursery.Game.MiniGames.Keyboard;

namespace Nursery.Game.Tests.MiniGames.Keyboard;

public class PianoTouchScriptTests
{
    private const string Scene = KeyboardSceneBuilder.SceneName;

    [Fact]
    public void The_tables_follow_the_layout_of_an_88_key_keyboard()
    {
        // Entry n is the white key to the left of black key 52 + n. Gaps in the run, such as 1 and
        // 4, are white keys with no black key on their right.
        Assert.Equal(
            [0, 2, 3, 5, 6, 7, 9, 10, 12, 13, 14, 16, 17, 19, 20, 21, 23, 24, 26, 27, 28, 30, 31, 33, 34, 35, 37, 38, 40, 41, 42, 44, 45, 47, 48, 49],
            PianoTouchScript.values1);
        Assert.Equal(52, PianoTouchScript.values2.Length);
        // Says where a white key's strip between the black keys lies: its own index for the left
        // half, as with 2, or half a key further for the right half, as with 1.5. A white key with
        // black keys on both sides, such as 3, has -10.
        Assert.Equal([0, 1.5f, 2, -10, 4.5f, 5, -10, -10, 8.5f, 9, -10], PianoTouchScript.values2[..11]);
        Assert.Equal([46.5f, 47, -10, -10, 50.5f, 51], PianoTouchScript.values2[^6..]);
        // Offsets in semitones: 52 white keys, then 36 black ones from index 52, then one more
        // entry at 88. Key 52 is one semitone above key 0, hence -23 after -24.
        Assert.Equal(89, PianoTouchScript.pitches1.Length);
        Assert.Equal([-24, -22, -21, -19], PianoTouchScript.pitches1[..4]);
        Assert.Equal(63, PianoTouchScript.pitches1[51]);
        Assert.Equal([-23, -20, -18, -15], PianoTouchScript.pitches1[52..56]);
        Assert.Equal(61, PianoTouchScript.pitches1[87]);
        Assert.Equal(64, PianoTouchScript.pitches1[88]);
        Assert.Equal(22, PianoTouchScript.pitches1[27]);
    }

    [Theory]
    [InlineData(960, 640)]
    [InlineData(1920, 1080)]
    public void It_opens_on_the_white_keys_21_to_30_ten_across(int width, int height)
    {
        var piano = new PianoFixture(Scene, width: width, height: height);
        var keyboard = piano.Keyboard;

        Assert.Equal(10, keyboard.keys);
        // The header takes a fifth of the height, 128 of 640 or 216 of 1080, and the keys fill the
        // rest down to the bottom edge.
        Assert.Equal(height / 5, keyboard.yOffset);
        Assert.Equal(0, keyboard.Rects[21].X, 0.01);
        Assert.Equal(width, keyboard.Rects[30].Right, 0.01);
        Assert.Equal(width / 10f, keyboard.Rects[25].Width, 0.01);
        // The neighbours on both sides must lie wholly outside the window, so exactly ten white
        // keys show.
        Assert.True(keyboard.Rects[20].Right <= 0.01 && keyboard.Rects[31].X >= width - 0.01);
        Assert.Equal(height, keyboard.Rects[25].Bottom, 0.01);
    }

    [Fact]
    public void Every_point_of_the_keyboard_hits_exactly_one_key_white_below_and_black_or_strip_above()
    {
        var piano = new PianoFixture(Scene);
        var keyboard = piano.Keyboard;
        var middle = keyboard.yOffset + (keyboard.H / 2);

        // Samples a grid over the keys below the header. The fractional starts and steps keep the
        // points off the borders between white keys, which lie 96 pixels apart here.
        for (var y = keyboard.yOffset + 1.3f; y < 640; y += 7.1f)
        {
            for (var x = 0.7f; x < 960; x += 5.3f)
            {
                var point = new Vector2(x, y);
                var hit = Enumerable.Range(0, PianoTouchScript.KeyCount).Where(k => keyboard.Hits(k, point)).ToArray();
                Assert.True(hit.Length == 1, $"({x}, {y}) hits {hit.Length} keys");
                // In the lower half the one key hit must be white and its playRects entry must
                // hold the point. In the upper half it may be either colour.
                if (y >= middle) Assert.True(hit[0] < 52 && keyboard.playRects[hit[0]].Contains(point));
            }
        }

        // Over a C: its own strip at the left, its sharp on the right; an E's strip is on its right.
        var c4 = keyboard.Rects[23];
        Assert.True(keyboard.Hits(23, new Vector2(c4.X + (c4.Width * 0.25f), keyboard.yOffset + 10)));
        // White key 23 stands at index 16 of values1, so its sharp is key 68. Three quarters
        // across the white key's width lands on that sharp, while one quarter lands on the white
        // key's own strip.
        Assert.True(keyboard.Hits(52 + Array.IndexOf(PianoTouchScript.values1, 23), new Vector2(c4.X + (c4.Width * 0.75f), keyboard.yOffset + 10)));
        var e4 = keyboard.Rects[25];
        Assert.True(keyboard.Hits(25, new Vector2(e4.X + (e4.Width * 0.75f), keyboard.yOffset + 10)));
    }

    [Fact]
    public void Dragging_the_scroll_slider_reaches_both_ends_of_the_keyboard()
    {
        var piano = new PianoFixture(Scene);
        var keyboard = piano.Keyboard;
        var slider = keyboard.SliderRect(keyboard.yOffset / 4);
        Assert.Equal(keyboard.W / 5, slider.Width);

        // Letting go 40 pixels past the slider's end asks for more than the range allows, so this
        // also shows that the scroll stops with the last white key, 51, flush with the right edge.
        piano.Driver.Drag(piano.CentreOf(slider), piano.ScreenPoint(new Vector2(slider.Right + 40, slider.Y + (slider.Height / 2))));
        piano.Driver.Frame();
        Assert.Equal(960, keyboard.Rects[51].Right, 0.5);

        // The second drag goes 40 pixels past the other end, and key 0 must then sit at the left
        // edge.
        piano.Driver.Drag(piano.CentreOf(slider), piano.ScreenPoint(new Vector2(slider.X - 40, slider.Y + (slider.Height / 2))));
        piano.Driver.Frame();
        Assert.Equal(0, keyboard.Rects[0].X, 0.5);
    }

    [Fact]
    public void The_sliders_stay_in_the_header_so_a_press_on_the_top_keys_only_plays()
    {
        var piano = new PianoFixture(Scene);
        var keyboard = piano.Keyboard;
        var slider = keyboard.SliderRect(keyboard.yOffset / 4);
        Assert.Equal(keyboard.yOffset, slider.Bottom, 0.01);

        var scroll = keyboard.hSliderValue;
        // The point is within the slider's width but 30 pixels below the header. The scroll must
        // stay as it was while a key is struck, so one press cannot do both.
        piano.Driver.Press(piano.ScreenPoint(new Vector2(slider.X + 20, keyboard.yOffset + 30)));

        Assert.Equal(scroll, keyboard.hSliderValue);
        Assert.Contains(true, keyboard.playedSound);
    }

    [Theory]
    [InlineData(0, -46)]
    [InlineData(28, 2)]
    [InlineData(27, 0)]
    [InlineData(51, 41)]
    [InlineData(52, -45)]
    [InlineData(87, 39)]
    public void A_struck_key_sounds_two_to_the_sum_of_its_offsets_over_twelve(int key, int semitones)
    {
        var piano = new PianoFixture(Scene);
        var keyboard = piano.Keyboard;
        // The press has to land on screen, so the keyboard is first scrolled to the key. A black
        // key is reached through the white key on its left: 87 gives values1[35], which is 49.
        piano.ShowWhiteKey(key < 52 ? key : PianoTouchScript.values1[key - 52]);

        piano.Driver.Press(piano.CentreOf(keyboard.playRects[key]));

        var voice = keyboard.Sounds1[key].GetComponent<AudioSource>()!;
        Assert.True(voice.IsPlaying);
        // The sum is the key's entry in pitches1 plus OctaveOffset, -22 for the first instrument.
        // Key 87 has 61 - 22 = 39, a pitch of about 9.51, and key 27 has 22 - 22 = 0, which plays
        // the clip at its own speed.
        Assert.Equal(MathF.Pow(2, semitones / 12f), voice.Pitch, 1e-5);
        Assert.Equal(keyboard.Vol1, voice.Volume);
    }

    [Fact]
    public void A_held_key_writes_its_touch_phases_only_as_verbose_lines()
    {
        var piano = new PianoFixture(Scene);

        piano.Driver.Press(piano.LowerHalfOf(24));
        piano.Driver.Frames(5);
        piano.Driver.Release();

        var touchLines = piano.Log.Lines.Where(l => l.Contains("Touch index 0", StringComparison.Ordinal)).ToArray();
        // Five frames with the finger held still give five stationary lines. The press and the
        // release must not add to that count.
        Assert.Equal(5, touchLines.Count(l => l.Contains("is stationary at position", StringComparison.Ordinal)));
        Assert.Contains(touchLines, l => l.Contains("ended at position", StringComparison.Ordinal));
        Assert.All(touchLines, l => Assert.StartsWith("verbose: ", l));
    }

    [Fact]
    public void A4_from_the_first_instrument_comes_out_of_the_mixer_at_440_hz()
    {
        var piano = new PianoFixture(Scene);
        // Capture starts before the tap so that the strike itself is recorded.
        piano.World.Audio.StartCapture();

        piano.Driver.Tap(piano.LowerHalfOf(28));
        piano.Driver.Advance(0.8f);

        // Leaves out the first 0.05 seconds, so the onset of the note does not enter the
        // measurement. The range below is 440 Hz give or take one percent.
        var sound = AudioAnalysis.Left(piano.World.Audio.TakeCapture(), fromSeconds: 0.05);
        Assert.InRange(AudioAnalysis.DominantFrequency(sound), 435.6, 444.4);
        Assert.InRange(AudioAnalysis.Rms(sound), 0.02, 0.5);
    }

    [Fact]
    public void A_repeated_strike_alternates_the_voices_and_silences_the_first_without_cutting_it()
    {
        var piano = new PianoFixture(Scene);
        var keyboard = piano.Keyboard;
        // A known level above zero makes a voice that was turned down distinct from one that was
        // stopped and from one still at Vol1.
        keyboard.NoteOffVol = 0.05f;
        var first = keyboard.Sounds1[24].GetComponent<AudioSource>()!;
        var second = keyboard.Sounds2[24].GetComponent<AudioSource>()!;

        piano.Driver.Tap(piano.LowerHalfOf(24));
        // A value of 2 means the second voice is next. The second strike uses it and brings the
        // value back to 1, while the first voice plays on at NoteOffVol.
        Assert.Equal(2, keyboard.note[24]);
        piano.Driver.Tap(piano.LowerHalfOf(24));

        Assert.Equal(1, keyboard.note[24]);
        Assert.True(first.IsPlaying);
        Assert.Equal(0.05f, first.Volume);
        Assert.True(second.IsPlaying);
        Assert.Equal(keyboard.Vol1, second.Volume);
    }

    [Fact]
    public void A_slide_strikes_each_new_key_once_and_skips_a_key_another_finger_holds()
    {
        var piano = new PianoFixture(Scene);
        var keyboard = piano.Keyboard;
        // Key 26 is held by another finger before the slide crosses it, so a second strike there
        // would show up in its second voice.
        piano.Driver.Press(piano.LowerHalfOf(26), fingerId: 1);

        piano.Driver.Drag(piano.LowerHalfOf(21), piano.LowerHalfOf(30));
        piano.Driver.Frame();

        for (var k = 21; k <= 30; k++)
        {
            // One strike moves note from 1 to 2. A second would bring it back to 1 and start the
            // voice in Sounds2, so both checks together prove a single strike.
            Assert.Equal(2, keyboard.note[k]);
            Assert.False(keyboard.Sounds2[k].GetComponent<AudioSource>()!.IsPlaying, $"key {k} was struck again");
        }

        // Key 20 lies just outside the slide and keeps its starting value. Key 26 remains held by
        // its own finger, while 30 was let go when the drag ended.
        Assert.Equal(1, keyboard.note[20]);
        Assert.True(keyboard.playedSound[26]);
        Assert.False(keyboard.playedSound[30]);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Released_keys_ring_on_with_sustain_and_drop_without_it(bool sustain)
    {
        var piano = new PianoFixture(Scene);
        var keyboard = piano.Keyboard;
        keyboard.sustain = sustain;

        piano.Driver.Tap(piano.LowerHalfOf(23));
        piano.Driver.Frame();

        var voice = keyboard.Sounds1[23].GetComponent<AudioSource>()!;
        Assert.False(keyboard.playedSound[23]);
        Assert.True(voice.IsPlaying);
        // Releasing a key changes the volume and does not stop the voice: with sustain it stays at
        // Vol1, without it drops to NoteOffVol.
        Assert.Equal(sustain ? keyboard.Vol1 : keyboard.NoteOffVol, voice.Volume);
    }

    [Fact]
    public void Eleven_fingers_hold_only_ten_keys()
    {
        var piano = new PianoFixture(Scene);
        var keyboard = piano.Keyboard;
        // The ten fingers take white keys 21 to 30, so the eleventh needs a free key in view: the
        // sharp beside 23, which is key 68.
        var eleventh = 52 + Array.IndexOf(PianoTouchScript.values1, 23);
        for (var finger = 0; finger < 10; finger++) piano.Driver.Press(piano.LowerHalfOf(21 + finger), finger);
        piano.Driver.Press(piano.CentreOf(keyboard.playRects[eleventh]), fingerId: 10);
        piano.Driver.Frame();

        Assert.Equal(10, keyboard.playedSound.Count(held => held));
        Assert.False(keyboard.playedSound[eleventh]);
        // The value 2 shows that the eleventh press did strike its key once. What the key lacks is
        // the held state after the next frame.
        Assert.Equal(2, keyboard.note[eleventh]);
    }

    [Fact]
    public void With_fewer_than_ten_fingers_the_spare_slots_repeat_the_first()
    {
        var piano = new PianoFixture(Scene);
        var keyboard = piano.Keyboard;
        piano.Driver.Press(piano.LowerHalfOf(22), fingerId: 0);
        piano.Driver.Press(piano.LowerHalfOf(25), fingerId: 1);
        piano.Driver.Press(piano.LowerHalfOf(28), fingerId: 2);

        Assert.NotEqual(keyboard.fingerPos1, keyboard.fingerPos3);
        Vector2[] spare = [keyboard.fingerPos4, keyboard.fingerPos5, keyboard.fingerPos6, keyboard.fingerPos7, keyboard.fingerPos8, keyboard.fingerPos9, keyboard.fingerPos10];
        // Slots 4 to 10 copy the first finger's position. They therefore point at a key already
        // held, and the count of held keys stays at three.
        Assert.All(spare, slot => Assert.Equal(keyboard.fingerPos1, slot));
        Assert.Equal(3, keyboard.playedSound.Count(held => held));
    }

    [Fact]
    public void The_176_voices_are_made_once_and_outlive_any_playing()
    {
        var piano = new PianoFixture(Scene);
        var keyboard = piano.Keyboard;
        var firstVoice = keyboard.Sounds1[0];
        // Two voices for each of the 88 keys make 176. The same count and the same first object
        // after two slides show that playing reuses them.
        Assert.Equal(176, piano.World.ComponentsOf<AudioSource>().Count());

        piano.Driver.Drag(piano.LowerHalfOf(21), piano.LowerHalfOf(30));
        piano.Driver.Drag(piano.LowerHalfOf(30), piano.LowerHalfOf(21));
        // Clears the held state of all keys, which the last check relies on.
        keyboard.MouseUpMethod();

        Assert.Equal(176, piano.World.ComponentsOf<AudioSource>().Count());
        Assert.Same(firstVoice, keyboard.Sounds1[0]);
        Assert.DoesNotContain(true, keyboard.playedSound);
    }

    [Fact]
    public void The_sustain_and_instrument_squares_lie_off_screen_so_play_keeps_the_piano_and_sustain()
    {
        var piano = new PianoFixture(Scene);
        var keyboard = piano.Keyboard;

        Assert.True(keyboard.SquareButton(100).Right < 0);
        Assert.True(keyboard.SquareButton(-100).X > keyboard.W);
        // Taps 5 pixels in from each side of the header, where the nearest squares would be if
        // they reached the screen. Sustain and the first instrument must stay selected.
        piano.Driver.Tap(piano.ScreenPoint(new Vector2(5, keyboard.yOffset / 2)));
        piano.Driver.Tap(piano.ScreenPoint(new Vector2(keyboard.W - 5, keyboard.yOffset / 2)));
        Assert.True(keyboard.sustain && keyboard.inst1);
        Assert.Equal(-22, keyboard.OctaveOffset);
    }

    [Fact]
    public void Choosing_another_instrument_gives_its_clip_offset_and_volume_to_every_voice()
    {
        var piano = new PianoFixture(Scene);
        var keyboard = piano.Keyboard;

        keyboard.SelectInstrument(2);
        piano.Driver.Tap(piano.LowerHalfOf(27));

        var voice = keyboard.Sounds1[27].GetComponent<AudioSource>()!;
        // Reads a voice of the second set at the last key, though key 27 was tapped, to show that
        // the choice reaches voices that have not been played.
        Assert.Same(keyboard.Instrument2, keyboard.Sounds2[87].GetComponent<AudioSource>()!.Clip);
        // Key 27 has 22 in pitches1, so 10 semitones means this instrument's offset is -12. The
        // pitch is about 1.78.
        Assert.Equal(MathF.Pow(2, 10 / 12f), voice.Pitch, 1e-5);
        Assert.Equal(keyboard.Vol2, voice.Volume);
        Assert.True(keyboard.inst2 && !keyboard.inst1 && !keyboard.inst3);
    }

    [Theory]
    [InlineData(PlatformKind.AndroidEmulated)]
    [InlineData(PlatformKind.Desktop)]
    public void The_back_key_leaves_for_the_first_scene_as_the_close_button_does(PlatformKind platform)
    {
        var piano = new PianoFixture(Scene, platform: platform);

        piano.Driver.HoldBackKey();
        // The scene change is checked after a further frame with the back key held.
        piano.Driver.Frame();

        Assert.Equal("GameScene", piano.World.Scenes.ActiveName);
    }

    [Fact]
    public void The_close_button_in_the_header_goes_back_to_the_main_scene()
    {
        var piano = new PianoFixture(Scene);
        var close = piano.Keyboard.CloseRect();
        // The button must end above the keys, so a press on it cannot also strike one, and be at
        // least 64 pixels wide.
        Assert.True(close.Bottom <= piano.Keyboard.yOffset && close.Width >= 64);

        piano.Driver.Tap(piano.CentreOf(close));

        Assert.Equal("GameScene", piano.World.Scenes.ActiveName);
    }

    [Fact]
    public void A_resized_window_lays_the_keyboard_out_again()
    {
        var piano = new PianoFixture(Scene);

        piano.World.Screen.SetSize(1280, 800);
        // The new size is picked up in the next frame: a fifth of 800 gives a header of 160.
        piano.Driver.Frame();

        var keyboard = piano.Keyboard;
        Assert.Equal(160, keyboard.yOffset);
        Assert.Equal(800, keyboard.Rects[25].Bottom, 0.01);
        Assert.Equal(1280, keyboard.RectHead.Width);
    }
}
