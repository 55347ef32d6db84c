using System.Numerics;

namespace Nursery.Engine.Rendering;

/// <summary>
/// The main camera: orthographic, <see cref="OrthographicSize"/> world units from the centre to the top
/// of the screen. Screen points here have the origin at the bottom left, y up, in pixels.
/// Only orthographic projection is drawn; <see cref="Orthographic"/> is kept for the game to read and set.
/// </summary>
public sealed class Camera
{
    public const float DefaultOrthographicSize = 5f;
    public static readonly Vector3 DefaultPosition = new(0, 0, -10);

    private readonly Screen screen;
    private Vector3 position = DefaultPosition;
    private float orthographicSize = DefaultOrthographicSize;

    internal Camera(Screen screen)
    {
        this.screen = screen;
        screen.Resized += () => Changed?.Invoke();
    }

    /// <summary>Raised when the position, the size or the screen changes, so canvases can follow.</summary>
    public event Action? Changed;

    public Vector3 Position
    {
        get => position;
        set
        {
            if (value == position) return;
            position = value;
            Changed?.Invoke();
        }
    }

    public float OrthographicSize
    {
        get => orthographicSize;
        set
        {
            if (!(value > 0) || value == orthographicSize) return;
            orthographicSize = value;
            Changed?.Invoke();
        }
    }

    public bool Orthographic { get; set; } = true;

    /// <summary>While false the scene is not drawn through the camera; the immediate-mode interface still is.</summary>
    public bool Active { get; set; } = true;

    /// <summary>Screen pixels per world unit.</summary>
    public float PixelsPerUnit => screen.Height / (2f * orthographicSize);

    /// <summary>A world point in screen pixels, origin bottom left, y up.</summary>
    public Vector2 WorldToScreen(Vector3 world)
    {
        var ppu = PixelsPerUnit;
        return new Vector2(
            ((world.X - position.X) * ppu) + (screen.Width * 0.5f),
            ((world.Y - position.Y) * ppu) + (screen.Height * 0.5f));
    }

    /// <summary>A screen point (origin bottom left) on the game plane, z = 0.</summary>
    public Vector3 ScreenToWorld(Vector2 screenPoint) => ScreenToWorldAt(screenPoint, 0);

    /// <summary>A screen point at <paramref name="depth"/> world units in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector2 screenPoint, float depth) => ScreenToWorldAt(screenPoint, position.Z + depth);

    /// <summary>A world point in top-left screen pixels (y down), as draw commands use.</summary>
    public Vector2 WorldToTopLeft(Vector3 world)
    {
        var bottomLeft = WorldToScreen(world);
        return new Vector2(bottomLeft.X, screen.Height - bottomLeft.Y);
    }

    private Vector3 ScreenToWorldAt(Vector2 screenPoint, float z)
    {
        var ppu = PixelsPerUnit;
        return new Vector3(
            ((screenPoint.X - (screen.Width * 0.5f)) / ppu) + position.X,
            ((screenPoint.Y - (screen.Height * 0.5f)) / ppu) + position.Y,
            z);
    }
}
