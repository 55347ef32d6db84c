using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Input;
using Nursery.Engine.Physics;
using Nursery.Game.Shell;

namespace Nursery.Game.MiniGames.Road;

/// <summary>
/// A loose road piece ("1", "2" or "3"): it follows the finger, goes back to where it lay when let
/// go, and tells its level when it touches its own gap ("broken raod1" for "1" and so on).
/// </summary>
public sealed class RoadPiece : Behaviour, IDragReceiver, IContactHandler
{
    public const string GapPrefix = "broken raod";

    /// <summary>Where the piece lay when the level started, in its parent's units.</summary>
    public Vector3 startPosition;

    public RoadLevel? Level;

    /// <summary>The fresh asphalt shown where this piece went in.</summary>
    public SceneObject? Patch;

    protected override void WhenCreated() => startPosition = Object.LocalPosition;

    void IDragReceiver.DragBegan(PointerEvent pointer)
    {
        SoundManager.instance?.PlayItemPickedSound();
        Level?.PiecePicked();
        Object.BringToFront();
    }

    void IDragReceiver.Dragged(PointerEvent pointer) =>
        Object.Position = World.MainCamera.ScreenToWorld(pointer.Position) with { Z = 0 };

    void IDragReceiver.DragEnded(PointerEvent pointer) => Object.LocalPosition = startPosition;

    void IContactHandler.ContactEntered(Collider other)
    {
        if (other.Object.Name != GapPrefix + Object.Name || !Object.ActiveSelf) return;
        Level?.PieceFitted(this, other.Object);
    }
}
