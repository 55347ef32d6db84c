/*
 * Compares points by the distance between them, not coordinate by coordinate, and fails the test
 * with both values when it exceeds the tolerance.
 */
using System.Numerics;

namespace Nursery.Engine.Tests;

internal static class Near
{
    public static void Equal(Vector2 expected, Vector2 actual, float tolerance = 0.01f)
    {
        if (Vector2.Distance(expected, actual) > tolerance) Assert.Fail($"Expected {expected}, got {actual}");
    }

    public static void Equal(Vector3 expected, Vector3 actual, float tolerance = 0.001f)
    {
        if (Vector3.Distance(expected, actual) > tolerance) Assert.Fail($"Expected {expected}, got {actual}");
    }
}
