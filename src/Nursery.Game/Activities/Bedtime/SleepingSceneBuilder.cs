using Nursery.Engine;
using Nursery.Game.Activities.Common;

namespace Nursery.Game.Activities.Bedtime;

/// <summary>
/// Scene data of bedtime, the screen "SleepingSceneCanvas": the bedroom by night with the baby in
/// bed, the side grid, the feeding set, the pacifier and blanket panels, the story book, the dark,
/// the bars and corner buttons, the banner and last the lock overlay, each drawn over what came before.
/// </summary>
public static class SleepingSceneBuilder
{
    public const string TemplateName = "SleepingSceneCanvas";

    public static Template Template() => new(TemplateName, Build);

    private static void Build(SceneObject root)
    {
        var view = root.AddComponent<SleepingView>();
        var background = ActivityScreenBuilder.Screen(root, view, "bedtime/background");
        BedroomBuilder.Build(background, view);
        SideGridBuilder.Build(background, view);
        FeedingBuilder.Build(background, view);
        BeddingPanelsBuilder.Build(background, view);
        StoryBookBuilder.Build(background, view);
        BedtimeHudBuilder.Build(background, view);
    }
}
