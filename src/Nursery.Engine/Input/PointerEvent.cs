using System.Numerics;

namespace Nursery.Engine.Input;

/// <summary>
/// What a press, click or drag receiver is told. Positions are screen pixels, origin bottom left;
/// <see cref="Delta"/> is the movement since the previous event of the same finger.
/// <see cref="Interrupted"/> marks a drag end that came not from the finger but from the receiver
/// being hidden or disabled mid-drag; the finger may still be down.
/// </summary>
public readonly record struct PointerEvent(int FingerId, Vector2 Position, Vector2 Delta, Vector2 PressPosition, SceneObject? PressedObject, bool Interrupted = false);
