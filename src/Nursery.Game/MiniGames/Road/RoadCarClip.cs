using System.Numerics;
using Nursery.Engine.Animation;

namespace Nursery.Game.MiniGames.Road;

/// <summary>The car's drive over the mended road: off slowly, along the road, and a gentle stop at the flag.</summary>
public static class RoadCarClip
{
    public const string Driving = "Driving";
    public const float DriveSeconds = 7;

    public static AnimationController Drive(Vector2 from, Vector2 to)
    {
        Vector2 At(float share) => Vector2.Lerp(from, to, share);
        var clip = new AnimationClip(Driving)
            .Position("", (0, from), (1, At(0.06f)), (2, At(0.2f)), (5, At(0.8f)), (6, At(0.95f)), (DriveSeconds, to))
            .Position("Body", Bumps(DriveSeconds))
            .Rotation("Body", (0, 0), (0.4f, 3), (1, 0), (6.4f, 0), (6.7f, -3), (DriveSeconds, 0));
        return new AnimationController().State(Driving, clip);
    }

    /// <summary>A little bounce on the road's seams while it drives, still at both ends.</summary>
    private static (float, Vector2)[] Bumps(float seconds)
    {
        var keys = new List<(float, Vector2)> { (0, Vector2.Zero) };
        for (var t = 0.3f; t < seconds - 0.4f; t += 0.3f) keys.Add((t, new Vector2(0, keys.Count % 2 == 0 ? 0 : 4)));
        keys.Add((seconds, Vector2.Zero));
        return [.. keys];
    }
}
