using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Rendering;
using Nursery.Engine.UI;

namespace Nursery.Game.Scenery;

/// <summary>
/// Small helpers that scene builders use to lay out screens: positions are anchored positions from
/// the centre of the parent's rectangle (or from a corner or edge given as an anchor, so buttons
/// stay in the corners of wide screens), in canvas units (y up); sizes default to the sprite's own.
/// </summary>
public static class Ui
{
    /// <summary>Makes <paramref name="root"/> a screen: a canvas drawn through the main camera, matched to the screen size at start.</summary>
    public static Canvas Screen(SceneObject root)
    {
        var canvas = root.AddComponent<Canvas>();
        root.AddComponent<Shell.CanvasSetting>();
        return canvas;
    }

    /// <summary>The screen the layouts are composed for, in canvas units: a 960 x 640 window's canvas.</summary>
    public static readonly Vector2 StageSize = new(900, 600);

    /// <summary>
    /// A screen's play area: a <see cref="StageSize"/> rectangle at the parent's centre that scales
    /// down as one piece, keeping its proportions, on screens narrower or shorter than it (4:3, square,
    /// portrait). Positions under it count from its centre as they would from the screen's; corner
    /// and edge controls belong beside it, anchored to the screen's own edges.
    /// </summary>
    public static SceneObject Stage(SceneObject parent, string name = "Stage")
    {
        var stage = Group(parent, name, Vector2.Zero, StageSize);
        stage.GetComponent<RectTransform>()!.FitWithin = StageSize;
        return stage;
    }

    /// <summary>An empty rectangle to group children under.</summary>
    public static SceneObject Group(SceneObject parent, string name, Vector2 position, Vector2 size = default)
    {
        var group = new SceneObject(name, parent);
        var rect = group.AddComponent<RectTransform>();
        rect.Size = size;
        rect.AnchoredPosition = position;
        return group;
    }

    /// <summary>A sprite at its native size (or <paramref name="size"/>) that lets presses through unless told.</summary>
    public static Image Image(SceneObject parent, string name, string? sprite, Vector2 position, Vector2? size = null, bool takesInput = false, Vector2? anchor = null)
    {
        var sceneObject = new SceneObject(name, parent);
        var image = sceneObject.AddComponent(new Image { Sprite = sprite, RaycastTarget = takesInput });
        if (anchor is { } point) image.Rect.SetAnchors(point);
        if (size is { } given) image.Rect.Size = given;
        else image.SetNativeSize();
        image.Rect.AnchoredPosition = position;
        return image;
    }

    /// <summary>A flat coloured rectangle covering the parent, e.g. a dim veil that blocks presses.</summary>
    public static Image Veil(SceneObject parent, string name, Color color)
    {
        var sceneObject = new SceneObject(name, parent);
        var image = sceneObject.AddComponent(new Image { Color = color });
        image.Rect.Stretch();
        return image;
    }

    /// <summary>A full-bleed background that covers the screen at any aspect.</summary>
    public static Image Background(SceneObject parent, string name, string sprite)
    {
        var image = Image(parent, name, sprite, Vector2.Zero);
        image.Rect.CoverParent = true;
        return image;
    }

    /// <summary>A tappable sprite; <paramref name="onClick"/> runs on release over it.</summary>
    public static Button Button(SceneObject parent, string name, string sprite, Vector2 position, Action? onClick, Vector2? size = null, Vector2? anchor = null)
    {
        var image = Image(parent, name, sprite, position, size, takesInput: true, anchor);
        var button = image.Object.AddComponent<Button>();
        if (onClick is not null) button.AddListener(onClick);
        return button;
    }

    /// <summary>Anchor points for corner layouts.</summary>
    public static readonly Vector2 TopLeft = new(0, 1);
    public static readonly Vector2 TopRight = new(1, 1);
    public static readonly Vector2 BottomLeft = new(0, 0);
    public static readonly Vector2 BottomRight = new(1, 0);

    public static Text Label(SceneObject parent, string name, string content, Vector2 position, Vector2 size, float fontSize, Color? color = null)
    {
        var sceneObject = new SceneObject(name, parent);
        var text = sceneObject.AddComponent(new Text { Content = content, FontSize = fontSize, RaycastTarget = false });
        if (color is { } given) text.Color = given;
        text.Rect.Size = size;
        text.Rect.AnchoredPosition = position;
        return text;
    }

    /// <summary>The coin balance's plate; returns its number, which the screen keeps up to date.</summary>
    public static Text CoinPlate(SceneObject parent, Vector2 position, Vector2? anchor = null)
    {
        var plate = Image(parent, "CoinPlate", "common/coin-plate", position, anchor: anchor);
        return Label(plate.Object, "CoinText", "0", new Vector2(34, 0), new Vector2(130, 60), 40);
    }
}
