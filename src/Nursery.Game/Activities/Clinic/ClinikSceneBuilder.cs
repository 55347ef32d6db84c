using Nursery.Engine;
using Nursery.Game.Activities.Common;

namespace Nursery.Game.Activities.Clinic;

/// <summary>
/// Scene data of the clinic, the screen "ClinikSceneCanvas": the ward with the baby on its bed, the
/// side grid and the thermometer panel, the feeding and the bars on the stage, the corner buttons,
/// the small syringe and the injection popup (a veil over the screen, its card on a stage), the lab,
/// then the banner and the lock overlay, each drawn over what came before.
/// </summary>
public static class ClinikSceneBuilder
{
    public const string TemplateName = "ClinikSceneCanvas";

    public static Template Template() => new(TemplateName, Build);

    private static void Build(SceneObject root)
    {
        var view = root.AddComponent<ClinikView>();
        var background = ActivityScreenBuilder.Screen(root, view, "clinic/background");
        var stage = ActivityScreenBuilder.Stage(background);
        PatientBuilder.Build(stage, view);
        ClinicGridBuilder.Build(stage, view);
        FeedingBuilder.Build(stage, view);
        ClinicHudBuilder.Build(stage, view);
        ActivityScreenBuilder.Frame(background, view);
        InjectionBuilder.Build(background, view);
        LabBuilder.Build(ActivityScreenBuilder.Stage(background), view);
        ClinicHudBuilder.Ending(ActivityScreenBuilder.Stage(background), background, view);
    }
}
