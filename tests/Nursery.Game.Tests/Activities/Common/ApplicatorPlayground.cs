using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Physics;
using Nursery.Engine.TestKit;
using Nursery.Game.Activities.Common;
using Nursery.Game.Scenery;

namespace Nursery.Game.Tests.Activities.Common;

/// <summary>A bare screen to drag things about on, with colliders where the contact table expects them.</summary>
internal sealed class ApplicatorPlayground
{
    public ApplicatorPlayground()
    {
        World = new World(randomSeed: 3);
        Screen = new SceneObject("Screen");
        Ui.Screen(Screen);
        Driver = new PlayDriver(World);
    }

    private Vector2 lastFinger;

    public World World { get; }

    public SceneObject Screen { get; }

    public PlayDriver Driver { get; }

    /// <summary>A draggable object: an image with a box collider, a contact body and an applicator.</summary>
    public ApplicatorListener Draggable(string name, Vector2 position, SceneObject? parent = null, string? tag = null)
    {
        var image = Ui.Image(parent ?? Screen, name, "common/coin", position, new Vector2(80, 80), takesInput: true);
        if (tag is not null) image.Object.Tag = tag;
        image.Object.AddComponent<BoxCollider>().Size = new Vector2(80, 80);
        image.Object.AddComponent<ContactBody>();
        return image.Object.AddComponent<ApplicatorListener>();
    }

    /// <summary>Something to drop onto: an image with a box collider.</summary>
    public SceneObject Target(string name, Vector2 position, SceneObject? parent = null, float size = 100)
    {
        var image = Ui.Image(parent ?? Screen, name, "common/star", position, new Vector2(size, size));
        image.Object.AddComponent<BoxCollider>().Size = new Vector2(size, size);
        return image.Object;
    }

    public Vector2 ScreenOf(SceneObject sceneObject) => Driver.ScreenPositionOf(sceneObject);

    /// <summary>Moves the finger that is down on to <paramref name="point"/> in small steps.</summary>
    public void PressAndMoveOn(Vector2 point)
    {
        var from = lastFinger;
        var steps = Math.Max(3, (int)(Vector2.Distance(from, point) / 12));
        for (var i = 1; i <= steps; i++) Driver.MoveTo(Vector2.Lerp(from, point, i / (float)steps));
        lastFinger = point;
    }

    /// <summary>Presses on <paramref name="from"/> and moves in small steps through every point, without lifting.</summary>
    public void PressAndMove(SceneObject from, params Vector2[] through)
    {
        lastFinger = ScreenOf(from);
        Driver.Press(lastFinger);
        foreach (var point in through) PressAndMoveOn(point);
    }
}
