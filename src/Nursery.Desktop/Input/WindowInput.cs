using System.Numerics;
using Nursery.Desktop.Platform;
using Nursery.Engine.Input;
using Raylib_cs;

namespace Nursery.Desktop.Input;

/// <summary>
/// Feeds the window's mouse and keys to the engine before each frame. The left button is finger 0;
/// Raylib measures from the top left, the engine from the bottom left. A key pressed and released
/// within one frame (a scripted tap) still counts as down for that frame.
/// </summary>
public sealed class WindowInput
{
    private static readonly (KeyboardKey Raylib, Key Engine)[] Keys =
    [
        (KeyboardKey.Escape, Key.Escape),
        (KeyboardKey.Enter, Key.Enter),
        (KeyboardKey.Space, Key.Space),
        (KeyboardKey.Backspace, Key.Backspace),
        (KeyboardKey.Tab, Key.Tab),
        (KeyboardKey.Left, Key.Left),
        (KeyboardKey.Right, Key.Right),
        (KeyboardKey.Up, Key.Up),
        (KeyboardKey.Down, Key.Down),
        (KeyboardKey.F11, Key.F11),
    ];

    private readonly HashSet<KeyboardKey> pressedThisFrame = [];

    public bool FullScreenToggled => pressedThisFrame.Contains(KeyboardKey.F11);

    /// <summary>Ctrl+Q: the grown-up's way out of a window.</summary>
    public bool QuitPressed =>
        pressedThisFrame.Contains(KeyboardKey.Q) && (Raylib.IsKeyDown(KeyboardKey.LeftControl) || Raylib.IsKeyDown(KeyboardKey.RightControl));

    public bool BackDown => Raylib.IsKeyDown(KeyboardKey.Escape) || pressedThisFrame.Contains(KeyboardKey.Escape);

    /// <summary>Keys other than the back key pressed since the last frame, modifiers and all.</summary>
    public int StrayKeysPressed => pressedThisFrame.Count(key => key != KeyboardKey.Escape);

    public Vector2 Pointer => Raylib.GetMousePosition();

    /// <summary>
    /// Whether the pointer is over the window. Read from its position: the window library learns of
    /// the pointer only when it enters, which never happens when it already stood there at the start.
    /// </summary>
    public static bool PointerOver(Vector2 screen)
    {
        var pointer = Raylib.GetMousePosition();
        return pointer.X >= 0 && pointer.Y >= 0 && pointer.X < screen.X && pointer.Y < screen.Y;
    }

    /// <summary>Reads the keys pressed since the last frame; call once at the start of each frame.</summary>
    public void BeginFrame()
    {
        pressedThisFrame.Clear();
        for (var key = Raylib.GetKeyPressed(); key != 0; key = Raylib.GetKeyPressed()) pressedThisFrame.Add((KeyboardKey)key);
    }

    /// <param name="toGame">False while something of the desktop's own (an advertisement card) takes the input.</param>
    /// <param name="kioskBack">In the toddler-safe full screen, whether the back key's hold is complete; no other key reaches the game.</param>
    public void Feed(InputState input, float screenHeight, bool toGame, bool? kioskBack = null)
    {
        var mouse = Raylib.GetMousePosition();
        input.SetMouse(ToBottomLeft(mouse, screenHeight), toGame && Raylib.IsMouseButtonDown(MouseButton.Left));
        foreach (var (raylibKey, engineKey) in Keys)
        {
            var down = kioskBack is { } back
                ? engineKey == Key.Escape && back
                : Raylib.IsKeyDown(raylibKey) || pressedThisFrame.Contains(raylibKey);
            input.SetKey(engineKey, toGame && down);
        }
    }

    /// <summary>A press on the card's close button, or the back key.</summary>
    public bool ClosesCard(Vector2 screen) =>
        pressedThisFrame.Contains(KeyboardKey.Escape) ||
        (Raylib.IsMouseButtonPressed(MouseButton.Left) && AdCardOverlay.HitsClose(screen, Raylib.GetMousePosition()));

    public static Vector2 ToBottomLeft(Vector2 topLeft, float screenHeight) => new(topLeft.X, screenHeight - topLeft.Y);
}
