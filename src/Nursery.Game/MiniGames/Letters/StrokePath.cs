using System.Numerics;

namespace Nursery.Game.MiniGames.Letters;

/// <summary>Writes a stroke as lines and elliptic arcs, one after the other, joined end to start.</summary>
public sealed class StrokePath
{
    // Fine enough that the ribbon of capsules drawn over it looks round.
    private const float DegreesPerPoint = 10;

    private readonly List<Vector2> points = [];

    public static StrokePath From(float x, float y) => new StrokePath().To(x, y);

    /// <summary>A straight line on to (x, y).</summary>
    public StrokePath To(float x, float y)
    {
        var point = new Vector2(x, y);
        if (points.Count == 0 || points[^1] != point) points.Add(point);
        return this;
    }

    /// <summary>
    /// An arc of the ellipse centred at (cx, cy) with radii rx, ry, from angle <paramref name="fromDegrees"/>
    /// to <paramref name="toDegrees"/> (counter-clockwise when increasing, 0 pointing right).
    /// </summary>
    public StrokePath Arc(float cx, float cy, float rx, float ry, float fromDegrees, float toDegrees)
    {
        var steps = Math.Max(2, (int)MathF.Ceiling(MathF.Abs(toDegrees - fromDegrees) / DegreesPerPoint));
        for (var k = 0; k <= steps; k++)
        {
            var angle = (fromDegrees + ((toDegrees - fromDegrees) * k / steps)) * MathF.PI / 180;
            To(cx + (rx * MathF.Cos(angle)), cy + (ry * MathF.Sin(angle)));
        }

        return this;
    }

    public LetterStroke Done() => new(points.ToArray());
}
