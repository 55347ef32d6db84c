using System.Numerics;
using Nursery.Engine.Rendering;

namespace Nursery.Engine.UI;

/// <summary>
/// The root of a screen's interface, drawn through the main camera. Its scaler turns canvas units
/// into pixels: <see cref="ScaleFactor"/> = (width / reference width)^(1 − match) × (height / reference
/// height)^match, with <see cref="MatchFactor"/> 0 matching the width, 1 the height.
/// <para>
/// The canvas object sits on the camera's axis at z = 0 with a scale that maps one canvas unit to
/// <see cref="ScaleFactor"/> pixels, so the world position of every object under it is where it is
/// drawn (tweens to world positions and colliders agree with the picture). Its rectangle is the
/// whole screen in canvas units, <see cref="CanvasSize"/>.
/// </para>
/// <para>
/// A full-bleed background (1100 x 600 canvas units) is a child anchored at the centre with its
/// native size and <see cref="RectTransform.CoverParent"/>: at 3:2 to 16:9 it covers the screen unscaled, and on
/// wider or taller screens it grows just enough to cover.
/// </para>
/// A canvas under another canvas is an ordinary rectangle of its parent's.
/// </summary>
public sealed class Canvas : Component
{
    public static readonly Vector2 DefaultReferenceResolution = new(800, 600);

    private Vector2 referenceResolution = DefaultReferenceResolution;
    private float matchFactor;
    private Camera? camera;

    public Vector2 ReferenceResolution
    {
        get => referenceResolution;
        set
        {
            if (!(value.X > 0 && value.Y > 0))
            {
                World.Log.Error($"{this}: reference resolution {value} ignored");
                return;
            }

            referenceResolution = value;
            Refresh();
        }
    }

    /// <summary>Width/height matching, 0 (width) to 1 (height); values outside are clamped.</summary>
    public float MatchFactor
    {
        get => matchFactor;
        set
        {
            matchFactor = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 0f;
            Refresh();
        }
    }

    /// <summary>Screen pixels per canvas unit.</summary>
    public float ScaleFactor { get; private set; } = 1;

    /// <summary>The screen's size in canvas units.</summary>
    public Vector2 CanvasSize { get; private set; }

    public RectTransform Rect => Object.GetComponent<RectTransform>() ?? Object.AddComponent<RectTransform>();

    /// <summary>Whether this canvas places itself on the screen (it has no canvas above it).</summary>
    public bool IsRoot => Object.Parent?.GetComponentInParent<Canvas>() is null;

    /// <summary>The scaler's formula, for any screen size.</summary>
    public static float ScaleFor(Vector2 screenSize, Vector2 reference, float match)
    {
        var m = Math.Clamp(match, 0f, 1f);
        return MathF.Pow(screenSize.X / reference.X, 1 - m) * MathF.Pow(screenSize.Y / reference.Y, m);
    }

    protected internal override void Attached()
    {
        camera = World.MainCamera;
        camera.Changed += Refresh;
        Refresh();
    }

    protected internal override void Detached()
    {
        if (camera is not null) camera.Changed -= Refresh;
    }

    /// <summary>Fits the canvas to the screen and camera again; runs by itself on resizes and camera moves.</summary>
    public void Refresh()
    {
        if (IsDestroyed || !IsRoot) return;
        var screen = World.Screen;
        var cam = World.MainCamera;
        var screenSize = new Vector2(screen.Width, screen.Height);
        ScaleFactor = ScaleFor(screenSize, referenceResolution, matchFactor);
        CanvasSize = screenSize / ScaleFactor;

        var unitsToWorld = ScaleFactor / cam.PixelsPerUnit;
        var parentScale = Object.Parent?.LossyScale ?? Vector3.One;
        Object.LocalScale = new Vector3(unitsToWorld / parentScale.X, unitsToWorld / parentScale.Y, 1 / parentScale.Z);
        Object.Position = new Vector3(cam.Position.X, cam.Position.Y, 0);

        var rect = Rect;
        rect.SetAnchors(new Vector2(0.5f, 0.5f));
        rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.Size = CanvasSize;
    }
}
