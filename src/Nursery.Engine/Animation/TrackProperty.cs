namespace Nursery.Engine.Animation;

/// <summary>What a clip track drives on its target object.</summary>
public enum TrackProperty
{
    /// <summary>Local x and y; z is kept.</summary>
    Position,

    /// <summary>Local rotation about z in degrees; x and y are kept.</summary>
    Rotation,

    /// <summary>Local x and y scale; z is kept.</summary>
    Scale,

    /// <summary>The whole colour of the object's <see cref="Rendering.IHasColor"/>.</summary>
    Color,

    /// <summary>Only the alpha of the object's <see cref="Rendering.IHasColor"/>.</summary>
    Alpha,

    /// <summary>The fill amount of the object's <see cref="Rendering.IHasFill"/>.</summary>
    Fill,

    /// <summary>The sprite of the object's <see cref="Rendering.IHasSprite"/>, stepped.</summary>
    Sprite,

    /// <summary>The object's own active flag, stepped.</summary>
    Active,
}
