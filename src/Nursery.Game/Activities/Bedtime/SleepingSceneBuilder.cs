using Nursery.Engine;
using Nursery.Game.Activities.Common;

namespace Nursery.Game.Activities.Bedtime;

/// <summary>
/// Scene data of bedtime, the screen "SleepingSceneCanvas": the bedroom by night with the baby in
/// bed, the side grid, the feeding set and the pacifier and blanket panels on the stage, the story
/// book (a veil with the book on a stage), the bars, the dark, the corner buttons, the banner and last
/// the lock overlay, each drawn over what came before.
/// </summary>
public static class SleepingSceneBuilder
{
    public const string TemplateName = "SleepingSceneCanvas";

    public static Template Template() => new(TemplateName, Build);

    private static void Build(SceneObject root)
    {
        var view = root.AddComponent<SleepingView>();
        var background = ActivityScreenBuilder.Screen(root, view, "bedtime/background");
        var stage = ActivityScreenBuilder.Stage(background);
        BedroomBuilder.Build(stage, view);
        SideGridBuilder.Build(stage, view);
        FeedingBuilder.Build(stage, view);
        BeddingPanelsBuilder.Build(stage, view);
        StoryBookBuilder.Build(background, view);
        BedtimeHudBuilder.Build(background, view);
    }
}
