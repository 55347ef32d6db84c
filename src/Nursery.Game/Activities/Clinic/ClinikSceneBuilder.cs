using Nursery.Engine;
using Nursery.Game.Activities.Common;

namespace Nursery.Game.Activities.Clinic;

/// <summary>
/// Scene data of the clinic, the screen "ClinikSceneCanvas": the ward with the baby on its bed, the
/// side grid and the thermometer panel, the small syringe and the feeding, the bars, the injection
/// popup, the lab, then the banner and the lock overlay, each drawn over what came before.
/// </summary>
public static class ClinikSceneBuilder
{
    public const string TemplateName = "ClinikSceneCanvas";

    public static Template Template() => new(TemplateName, Build);

    private static void Build(SceneObject root)
    {
        var view = root.AddComponent<ClinikView>();
        var background = ActivityScreenBuilder.Screen(root, view, "clinic/background");
        PatientBuilder.Build(background, view);
        ClinicGridBuilder.Build(background, view);
        FeedingBuilder.Build(background, view);
        ClinicHudBuilder.Build(background, view);
        InjectionBuilder.Build(background, view);
        LabBuilder.Build(background, view);
        ClinicHudBuilder.Ending(background, view);
    }
}
