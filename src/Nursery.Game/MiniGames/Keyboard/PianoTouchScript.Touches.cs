/*
 * Turns the current touches into struck and released keys. HandleTouches, called from EveryFrame,
 * takes the touches in order: a new or moving one may strike keys, then the finger slots are
 * refilled and keys under no slot are let go. Hit tests use the rectangles DrawKeys last stored,
 * so they follow the sliders. Strike sets playedSound, the releases clear it, and DrawKeys picks
 * the key's sprite by it.
 */
using System.Globalization;
using System.Numerics;
using Nursery.Engine.Input;

namespace Nursery.Game.MiniGames.Keyboard;

public sealed partial class PianoTouchScript
{
    /// <summary>A point in interface coordinates (x from the left, y from the top) hits a key's lower zone or upper strip.</summary>
    public bool Hits(int key, Vector2 point) => playRects[key].Contains(point) || topRects[key].Contains(point);

    private void HandleTouches()
    {
        var touches = World.Input.Touches;
        if (touches.Count == 0)
        {
            ReleaseAllKeys();
            return;
        }

        for (var i = 0; i < touches.Count; i++)
        {
            var touch = touches[i];
            switch (touch.Phase)
            {
                case TouchPhase.Began:
                    StrikeKeysAt(ToInterface(touch.Position), onlyReleased: false);
                    break;
                case TouchPhase.Moved:
                    // A moving finger strikes only keys that are not down; otherwise the note
                    // would restart on every move within one key.
                    StrikeKeysAt(ToInterface(touch.Position), onlyReleased: true);
                    break;
                case TouchPhase.Stationary:
                    World.Log.Verbose(string.Create(CultureInfo.InvariantCulture, $"Touch index {touch.FingerId} is stationary at position {touch.Position}"));
                    break;
                case TouchPhase.Ended:
                    World.Log.Verbose(string.Create(CultureInfo.InvariantCulture, $"Touch index {touch.FingerId} ended at position {touch.Position}"));
                    break;
                case TouchPhase.Cancelled:
                    World.Log.Verbose(string.Create(CultureInfo.InvariantCulture, $"Touch index {touch.FingerId} cancelled"));
                    break;
            }

            // Striking comes first: a finger sliding from key 10 to key 11 strikes 11, then 10
            // lies under no slot and is released.
            RefreshFingerSlots(touches);
            ReleaseKeysWithoutFinger();
        }
    }

    private void StrikeKeysAt(Vector2 point, bool onlyReleased)
    {
        for (var k = 0; k < KeyCount; k++)
        {
            if (Hits(k, point) && !(onlyReleased && playedSound[k])) Strike(k);
        }
    }

    private void RefreshFingerSlots(IReadOnlyList<Touch> touches)
    {
        for (var n = 1; n <= FingerSlots; n++)
        {
            // Spare slots repeat the first touch, so no old position keeps a key down: with two
            // touches, slots 3 to 10 hold touches[0].
            FingerSlot(n) = ToInterface(touches[touches.Count >= n ? n - 1 : 0].Position);
        }
    }

    private void ReleaseKeysWithoutFinger()
    {
        for (var k = 0; k < KeyCount; k++)
        {
            if (!IsUnderFingerSlot(k)) Release(k);
        }
    }

    private bool IsUnderFingerSlot(int key)
    {
        for (var n = 1; n <= FingerSlots; n++)
        {
            if (Hits(key, FingerSlot(n))) return true;
        }

        return false;
    }

    private void ReleaseAllKeys()
    {
        for (var k = 0; k < KeyCount; k++)
        {
            playedSound[k] = false;
            if (sustain) continue;
            voices1[k].Volume = NoteOffVol;
            voices2[k].Volume = NoteOffVol;
        }
    }

    private void Release(int key)
    {
        playedSound[key] = false;
        // With sustain on, the key goes up but its voice keeps its volume and rings on.
        if (sustain) return;
        if (voices1[key].IsPlaying) voices1[key].Volume = NoteOffVol;
        if (voices2[key].IsPlaying) voices2[key].Volume = NoteOffVol;
    }

    /// <summary>
    /// Touch y counts up from the bottom, interface y down from the top: on a screen 1000 high, 200
    /// becomes 800.
    /// </summary>
    private Vector2 ToInterface(Vector2 screenPoint) => new(screenPoint.X, World.Screen.Height - screenPoint.Y);

    /// <summary>
    /// Returns a reference so that RefreshFingerSlots can assign to the field itself; n starts at
    /// 1, and 10 takes the default branch.
    /// </summary>
    private ref Vector2 FingerSlot(int n)
    {
        switch (n)
        {
            case 1: return ref fingerPos1;
            case 2: return ref fingerPos2;
            case 3: return ref fingerPos3;
            case 4: return ref fingerPos4;
            case 5: return ref fingerPos5;
            case 6: return ref fingerPos6;
            case 7: return ref fingerPos7;
            case 8: return ref fingerPos8;
            case 9: return ref fingerPos9;
            default: return ref fingerPos10;
        }
    }
}
