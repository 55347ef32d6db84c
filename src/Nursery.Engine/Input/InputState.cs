using System.Numerics;

namespace Nursery.Engine.Input;

/// <summary>
/// The pointer, touches and keys as of this frame. The host feeds the raw state before each frame
/// (<see cref="SetMouse"/>, <see cref="SetKey"/>, <see cref="SetTouches"/>); at the start of the frame
/// it becomes this frame's state and presses, clicks and drags are routed. Without a touch screen the
/// held mouse button is finger 0.
/// </summary>
public sealed class InputState : IFrameSystem
{
    /// <summary>The phone's back key.</summary>
    public const Key BackKey = Key.Escape;

    private static readonly int KeyCount = Enum.GetValues<Key>().Length;

    private readonly bool[] fedKeys = new bool[KeyCount];
    private readonly bool[] heldKeys = new bool[KeyCount];
    private readonly bool[] heldLastFrame = new bool[KeyCount];
    private readonly List<TouchPoint> fedTouches = new(10);
    private readonly List<TouchPoint> mouseAsTouch = new(1);
    private readonly TouchTracker tracker = new();
    private readonly PointerRouter router;
    private Vector2 fedMousePosition;
    private bool fedMouseDown;
    private bool mouseDownLastFrame;

    internal InputState(World world) => router = new PointerRouter(world, this);

    /// <summary>True once the host has reported touches; from then on the mouse is not a finger.</summary>
    public bool HasTouchScreen { get; private set; }

    public Vector2 MousePosition { get; private set; }

    public bool IsMouseButtonHeld { get; private set; }

    public bool MouseButtonWentDown => IsMouseButtonHeld && !mouseDownLastFrame;

    public bool MouseButtonWentUp => !IsMouseButtonHeld && mouseDownLastFrame;

    public IReadOnlyList<Touch> Touches => tracker.Touches;

    public int TouchCount => tracker.Touches.Count;

    /// <summary>Pixels a finger must move from where it went down before a drag begins.</summary>
    public float DragThreshold { get; set; } = 10;

    /// <summary>The object of the button last pressed; during click listeners, the clicked one.</summary>
    public SceneObject? SelectedObject { get; internal set; }

    public Touch GetTouch(int index) => tracker.Touches[index];

    /// <summary>The top-most object under a screen point (origin bottom left) that takes pointer input.</summary>
    public SceneObject? ObjectAt(Vector2 screenPoint) => router.HitTest(screenPoint)?.Object;

    public bool IsKeyHeld(Key key) => heldKeys[(int)key];

    public bool KeyWentDown(Key key) => heldKeys[(int)key] && !heldLastFrame[(int)key];

    public bool KeyWentUp(Key key) => !heldKeys[(int)key] && heldLastFrame[(int)key];

    public bool IsBackKeyHeld => IsKeyHeld(BackKey);

    public bool BackKeyWentDown => KeyWentDown(BackKey);

    /// <summary>The mouse in screen pixels, origin bottom left, and whether its left button is down.</summary>
    public void SetMouse(Vector2 positionBottomLeftPixels, bool leftButtonDown)
    {
        fedMousePosition = positionBottomLeftPixels;
        fedMouseDown = leftButtonDown;
    }

    public void SetKey(Key key, bool down)
    {
        if ((uint)key >= (uint)KeyCount) return;
        fedKeys[(int)key] = down;
    }

    /// <summary>Every finger that is down now; fingers missing from the list have lifted.</summary>
    public void SetTouches(IReadOnlyList<TouchPoint> fingersDown)
    {
        HasTouchScreen = true;
        fedTouches.Clear();
        fedTouches.AddRange(fingersDown);
    }

    /// <summary>Reports every finger as cancelled next frame; none counts again until all have lifted.</summary>
    public void CancelTouches() => tracker.Cancel();

    void IFrameSystem.Tick(World world, FramePhase phase)
    {
        Array.Copy(heldKeys, heldLastFrame, KeyCount);
        Array.Copy(fedKeys, heldKeys, KeyCount);
        mouseDownLastFrame = IsMouseButtonHeld;
        IsMouseButtonHeld = fedMouseDown;
        MousePosition = fedMousePosition;

        tracker.Update(HasTouchScreen ? fedTouches : MouseAsTouch());
        router.Route(world.Time.DeltaTime);
    }

    private List<TouchPoint> MouseAsTouch()
    {
        mouseAsTouch.Clear();
        if (fedMouseDown) mouseAsTouch.Add(new TouchPoint(0, fedMousePosition));
        return mouseAsTouch;
    }
}
