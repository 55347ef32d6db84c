namespace Nursery.Engine.Animation;

/// <summary>How a clip moves between two keys. Sprites and active flags always step.</summary>
public enum KeyInterpolation
{
    Linear,

    /// <summary>Eases out of each key and into the next (smoothstep), without overshoot.</summary>
    Smooth,
}
