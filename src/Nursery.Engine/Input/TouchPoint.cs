using System.Numerics;

namespace Nursery.Engine.Input;

/// <summary>A finger that is down, as a host reports it: its id and screen position (origin bottom left).</summary>
public readonly record struct TouchPoint(int FingerId, Vector2 Position);
