using System.Numerics;
using Nursery.Engine.Input;

namespace Nursery.Engine.UI;

/// <summary>
/// Drags <see cref="Content"/> along its axis with the finger and lets it coast a little after the
/// finger lifts. The content's local position is the scroll position; the game reads it and clamps
/// it freely (a clamp also stops the coasting on that axis). The scroll view gets the drags that
/// nothing inside it takes, so cards can be buttons and still scroll the strip.
/// </summary>
public sealed class ScrollView : Behaviour, IDragReceiver
{
    private const float StopSpeed = 1f;

    private bool dragging;
    private Vector3 lastWritten;

    public SceneObject? Content { get; set; }

    public bool Horizontal { get; set; } = true;

    public bool Vertical { get; set; }

    public bool Inertia { get; set; } = true;

    /// <summary>Fraction of the coasting speed left after one second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Coasting speed in the content parent's units per second.</summary>
    public Vector2 Velocity { get; private set; }

    public void DragBegan(PointerEvent pointer)
    {
        dragging = true;
        Velocity = Vector2.Zero;
    }

    public void Dragged(PointerEvent pointer)
    {
        if (Content is not { IsDestroyed: false } content) return;
        var delta = ToContentParent(pointer.Position) - ToContentParent(pointer.Position - pointer.Delta);
        var step = new Vector2(Horizontal ? delta.X : 0, Vertical ? delta.Y : 0);
        MoveContent(content, step);

        var deltaTime = Time.DeltaTime;
        if (deltaTime > 0) Velocity = Vector2.Lerp(Velocity, step / deltaTime, MathF.Min(1, deltaTime * 10));
    }

    public void DragEnded(PointerEvent pointer)
    {
        dragging = false;
        if (!Inertia) Velocity = Vector2.Zero;
    }

    protected internal override void WhenDisabled()
    {
        dragging = false;
        Velocity = Vector2.Zero;
    }

    internal void Coast(float deltaTime)
    {
        if (dragging || Velocity == Vector2.Zero || Content is not { IsDestroyed: false } content) return;
        var now = content.LocalPosition;
        var velocity = new Vector2(now.X == lastWritten.X ? Velocity.X : 0, now.Y == lastWritten.Y ? Velocity.Y : 0);
        velocity *= MathF.Pow(DecelerationRate, deltaTime);
        Velocity = velocity.Length() < StopSpeed ? Vector2.Zero : velocity;
        MoveContent(content, Velocity * deltaTime);
    }

    private void MoveContent(SceneObject content, Vector2 step)
    {
        content.LocalPosition += new Vector3(step, 0);
        lastWritten = content.LocalPosition;
    }

    private Vector2 ToContentParent(Vector2 screenPoint)
    {
        var world = World.MainCamera.ScreenToWorld(screenPoint);
        var local = Content?.Parent?.WorldToLocalPoint(world) ?? world;
        return new Vector2(local.X, local.Y);
    }
}
