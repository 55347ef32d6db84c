using Nursery.Engine.Rendering;

namespace Nursery.Engine.Tests.Animation;

/// <summary>A stand-in for an image: something with a colour, a sprite and a fill.</summary>
internal sealed class Picture : Component, IHasColor, IHasSprite, IHasFill
{
    public Color Color { get; set; } = Color.White;

    public string? Sprite { get; set; }

    public float FillAmount { get; set; } = 1;
}
