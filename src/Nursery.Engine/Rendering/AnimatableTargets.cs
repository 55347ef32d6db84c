namespace Nursery.Engine.Rendering;

/// <summary>A component whose colour (tint and alpha) animator clips and fades can drive.</summary>
public interface IHasColor
{
    Color Color { get; set; }
}

/// <summary>A component showing a sprite that animator clips can swap.</summary>
public interface IHasSprite
{
    string? Sprite { get; set; }
}

/// <summary>A component with a fill amount (0 to 1) that animator clips can drive.</summary>
public interface IHasFill
{
    float FillAmount { get; set; }
}
