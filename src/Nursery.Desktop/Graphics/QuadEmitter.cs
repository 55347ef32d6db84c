using System.Numerics;
using Raylib_cs;

namespace Nursery.Desktop.Graphics;

/// <summary>
/// Emits textured geometry into rlgl's batch. Consecutive pieces with the same texture share a
/// draw call. Texture coordinates are given as (s, t), 0..1 from the texture's top left.
/// </summary>
public static class QuadEmitter
{
    /// <summary>The part [u0, u1] x [v0, v1] of a placed quad, textured with [s0, s1] x [t0, t1].</summary>
    public static void Quad(uint texture, in QuadPlacement placement, Vector4 quad, Vector4 uv, PremultipliedColor color)
    {
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Vertex(placement, quad.X, quad.Y, uv.X, uv.Y);
        Vertex(placement, quad.X, quad.W, uv.X, uv.W);
        Vertex(placement, quad.Z, quad.W, uv.Z, uv.W);
        Vertex(placement, quad.Z, quad.Y, uv.Z, uv.Y);
        Rlgl.End();
    }

    /// <summary>A triangle fan over the placed quad: points in (u, v), textured at the same place, flipped as asked.</summary>
    /// <remarks>
    /// Each triangle goes in as a quad with its last corner twice: rlgl gives a new draw in another
    /// primitive mode the default texture, so staying in quads keeps this one bound and batched.
    /// </remarks>
    public static void Fan(uint texture, in QuadPlacement placement, List<Vector2> fan, bool flipX, bool flipY, PremultipliedColor color)
    {
        if (fan.Count < 3) return;
        Rlgl.CheckRenderBatchLimit((fan.Count - 2) * 4);
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        for (var i = 1; i < fan.Count - 1; i++)
        {
            FanVertex(placement, fan[0], flipX, flipY);
            FanVertex(placement, fan[i], flipX, flipY);
            FanVertex(placement, fan[i + 1], flipX, flipY);
            FanVertex(placement, fan[i + 1], flipX, flipY);
        }

        Rlgl.End();
    }

    private static void FanVertex(in QuadPlacement placement, Vector2 point, bool flipX, bool flipY) =>
        Vertex(placement, point.X, point.Y, flipX ? 1 - point.X : point.X, flipY ? 1 - point.Y : point.Y);

    private static void Vertex(in QuadPlacement placement, float u, float v, float s, float t)
    {
        var screen = placement.Map(u, v);
        Rlgl.TexCoord2f(s, t);
        Rlgl.Vertex2f(screen.X, screen.Y);
    }
}
