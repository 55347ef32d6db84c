/*
 * Turns the live particles into draw commands, reading the first `live` slots of the shared array
 * and changing nothing in it. Tint and size are worked out afresh from each particle's age.
 * World-space particles carry their own position and birth scale, while local ones go through the
 * object's present transform and so follow it.
 */
using System.Numerics;
using Nursery.Engine.Rendering;

namespace Nursery.Engine.Particles;

public sealed partial class ParticleEffect
{
    /// <summary>One command per visible live particle, in the order they were born or moved up.</summary>
    public void AppendDraws(DrawContext context)
    {
        if (live == 0) return;
        var worldSpace = Space == SimulationSpace.World;
        var toWorld = Object.LocalToWorld;
        var localScale = worldSpace ? 1 : ScaleOf(toWorld);
        var pixels = context.PixelsPerWorldUnit;
        var kind = string.IsNullOrEmpty(Sprite) ? DrawKind.Rectangle : DrawKind.Sprite;
        // One raster scale serves the whole effect: StartSize.Max 2, EndSizeFactor 0.5, scale 1
        // and 50 pixels per unit give 2 * 1 * 50 = 100, so a native size of 100 yields 1.
        var largest = StartSize.Max * Math.Max(1, EndSizeFactor) * pixels * (worldSpace ? ScaleOf(toWorld) : localScale);
        var rasterScale = SpriteNativeSize > 0 ? largest / SpriteNativeSize : 1;

        for (var i = 0; i < live; i++)
        {
            ref readonly var p = ref particles[i];
            var life = p.Age / p.Lifetime;
            var tint = Color.Lerp(StartColor, EndColor, life);
            // The factor runs linearly from 1 at birth to EndSizeFactor: with 0.5, half a life
            // gives 0.75.
            var size = p.Size * (1 + ((EndSizeFactor - 1) * life)) * (worldSpace ? p.Scale : localScale) * pixels;
            if (tint.A <= 0 || size <= 0) continue;

            var position = worldSpace ? p.Position : Vector3.Transform(p.Position, toWorld);
            context.List.Add(new DrawCommand
            {
                Kind = kind,
                Sprite = Sprite,
                Position = context.WorldToScreen(position),
                Size = new Vector2(size, size),
                Pivot = new Vector2(0.5f, 0.5f),
                Rotation = -p.Rotation,
                Tint = tint,
                RasterScale = rasterScale,
                Fill = 1,
                CornerRadius = size * 0.5f,
            });
        }
    }
}
