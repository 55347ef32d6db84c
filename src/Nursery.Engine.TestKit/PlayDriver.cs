using System.Numerics;
using Nursery.Engine.Input;
using Nursery.Engine.UI;

namespace Nursery.Engine.TestKit;

/// <summary>
/// Plays a headless world the way a child would: fingers go down, move and lift at screen positions
/// (pixels, origin bottom left), one frame per step, and time passes. Objects are found by name
/// among the active ones and touched at the centre of what is drawn.
/// </summary>
public sealed class PlayDriver
{
    /// <summary>Longest finger movement in one frame while dragging, in pixels.</summary>
    public const float DragStepPixels = 16;

    /// <summary>Frames the finger rests on the target before lifting, so contacts are seen.</summary>
    public const int FramesBeforeLift = 3;

    private readonly List<TouchPoint> fingers = [];

    public PlayDriver(HeadlessHost host)
    {
        Host = host;
        World.Input.SetTouches(fingers);
    }

    public PlayDriver(World world)
        : this(new HeadlessHost(world))
    {
    }

    public HeadlessHost Host { get; }

    public World World => Host.World;

    /// <summary>Runs one frame.</summary>
    public void Frame() => Host.Step();

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++) Frame();
    }

    public void Advance(float seconds) => Host.Advance(seconds);

    public void Press(Vector2 screenPosition, int fingerId = 0)
    {
        SetFinger(fingerId, screenPosition);
        Frame();
    }

    public void MoveTo(Vector2 screenPosition, int fingerId = 0)
    {
        if (!IsDown(fingerId)) throw new PlayDriverException($"Finger {fingerId} is not down; press before moving it");
        SetFinger(fingerId, screenPosition);
        Frame();
    }

    public void Release(int fingerId = 0)
    {
        fingers.RemoveAll(f => f.FingerId == fingerId);
        World.Input.SetTouches(fingers);
        Frame();
    }

    /// <summary>Lifts every finger in the same frame, as a child's two fingers leaving a button together.</summary>
    public void ReleaseAll()
    {
        fingers.Clear();
        World.Input.SetTouches(fingers);
        Frame();
    }

    public void Tap(Vector2 screenPosition)
    {
        Press(screenPosition);
        Release();
    }

    /// <summary>Presses and lifts on the named active object, at the centre of its rectangle.</summary>
    public void Tap(string objectName) => Tap(ScreenPositionOf(objectName));

    /// <summary>
    /// Presses on the named object, moves a little each frame to the target object's position (read
    /// again every frame, in case it moves), rests there a few frames and lifts.
    /// </summary>
    public void Drag(string objectName, string targetName)
    {
        var start = ScreenPositionOf(objectName);
        var target = ScreenPositionOf(targetName);
        Press(start);
        var steps = StepsFor(start, target);
        for (var i = 1; i <= steps; i++)
        {
            if (World.Find(targetName) is { } live) target = ScreenPositionOf(live);
            MoveTo(Vector2.Lerp(start, target, (float)i / steps));
        }

        Frames(FramesBeforeLift);
        Release();
    }

    /// <summary>Drags from one screen position to another in small steps, then lifts.</summary>
    public void Drag(Vector2 from, Vector2 to)
    {
        Press(from);
        var steps = StepsFor(from, to);
        for (var i = 1; i <= steps; i++) MoveTo(Vector2.Lerp(from, to, (float)i / steps));
        Frames(FramesBeforeLift);
        Release();
    }

    /// <summary>Holds the back key down for one frame, then lets it go.</summary>
    public void HoldBackKey() => PressKey(InputState.BackKey);

    public void PressKey(Key key)
    {
        World.Input.SetKey(key, true);
        Frame();
        World.Input.SetKey(key, false);
    }

    /// <summary>Runs frames until <paramref name="condition"/> holds; fails naming <paramref name="what"/> after the time limit.</summary>
    public void WaitUntil(Func<bool> condition, string what, float timeLimitSeconds)
    {
        var start = World.Time.Time;
        while (!condition())
        {
            if (World.Time.Time - start >= timeLimitSeconds - 1e-6)
            {
                throw new PlayDriverException($"Waited {timeLimitSeconds} s for {what}, but it did not happen");
            }

            Frame();
        }
    }

    public SceneObject Find(string objectName) =>
        World.Find(objectName) ?? throw new PlayDriverException($"No active object named '{objectName}'");

    public Vector2 ScreenPositionOf(string objectName) => ScreenPositionOf(Find(objectName));

    /// <summary>The screen point (origin bottom left) of the object's rectangle centre, or of its position.</summary>
    public Vector2 ScreenPositionOf(SceneObject sceneObject)
    {
        var world = sceneObject.GetComponent<RectTransform>() is { } rect ? rect.WorldCentre : sceneObject.Position;
        return World.MainCamera.WorldToScreen(world);
    }

    private static int StepsFor(Vector2 from, Vector2 to) => Math.Max(4, (int)MathF.Ceiling(Vector2.Distance(from, to) / DragStepPixels));

    private bool IsDown(int fingerId) => fingers.Exists(f => f.FingerId == fingerId);

    private void SetFinger(int fingerId, Vector2 position)
    {
        var index = fingers.FindIndex(f => f.FingerId == fingerId);
        if (index >= 0) fingers[index] = new TouchPoint(fingerId, position);
        else fingers.Add(new TouchPoint(fingerId, position));
        World.Input.SetTouches(fingers);
    }
}
