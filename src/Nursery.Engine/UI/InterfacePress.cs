using System.Numerics;

namespace Nursery.Engine.UI;

/// <summary>A finger that went down this frame, in interface coordinates, and whether a control took it.</summary>
internal struct InterfacePress(int fingerId, Vector2 point)
{
    public readonly int FingerId = fingerId;
    public readonly Vector2 Point = point;
    public bool Claimed;
}
