namespace Nursery.Game.Activities.Common.Baby;

/// <summary>
/// Where a part sits in a pose, in art units: its joint from the root (x right, y down) and its
/// rotation in degrees, clockwise on screen.
/// </summary>
public readonly record struct BabyPoseRow(BabyPart Part, float X, float Y, float Rotation);
