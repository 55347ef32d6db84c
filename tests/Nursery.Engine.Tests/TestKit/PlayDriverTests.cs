/*
 * Checks that the play driver runs frames while it waits, and that a failed step throws an
 * exception saying what was missing.
 */
using System.Numerics;
using Nursery.Engine.TestKit;
using Nursery.Engine.Tests.UI;

namespace Nursery.Engine.Tests.TestKit;

public class PlayDriverTests
{
    [Fact]
    public void WaitUntil_runs_frames_until_the_condition_holds_and_names_what_never_came()
    {
        var scene = new UiScene();

        scene.Driver.WaitUntil(() => scene.World.Time.Time >= 0.5, "half a second", 1);
        var failure = Assert.Throws<PlayDriverException>(() => scene.Driver.WaitUntil(() => false, "the coin banner", 0.25f));

        // Half a second plus the failed wait of 0.25 makes about 0.75; the range allows for whole
        // frames.
        Assert.InRange(scene.World.Time.Time, 0.74, 0.8);
        Assert.Equal("Waited 0.25 s for the coin banner, but it did not happen", failure.Message);
    }

    [Fact]
    public void Steps_on_objects_that_are_not_there_fail_clearly()
    {
        var scene = new UiScene();
        scene.AddButton("Hidden", Vector2.Zero, new Vector2(50, 50)).Object.SetActive(false);

        // An inactive object counts as absent for a tap.
        Assert.Contains("'Hidden'", Assert.Throws<PlayDriverException>(() => scene.Driver.Tap("Hidden")).Message);
        // MoveTo needs a finger that is already down.
        Assert.Contains("not down", Assert.Throws<PlayDriverException>(() => scene.Driver.MoveTo(Vector2.One)).Message);
    }
}
