using Nursery.Engine;
using Nursery.Engine.UI;

namespace Nursery.Game.Activities.Common.Baby;

/// <summary>
/// The face waiting for a spoon or fork: eyes up and mouth wide open, drawn over the face. While it is
/// shown the face's own eyes and mouth are hidden under it, whatever expression or clip they show.
/// <code>var openFace = BabyOpenMouth.Build(figure, "OpenFace");   // hidden; show it while the food comes</code>
/// </summary>
public sealed class BabyOpenMouth : Behaviour
{
    private Image? eyes;
    private Image? mouth;

    public static SceneObject Build(BabyFigure figure, string name)
    {
        var face = new SceneObject(name, figure.Head);
        face.AddComponent<RectTransform>();
        Layer(face, "Eyes", BabySprites.Face("eyes-look-up"));
        Layer(face, "Mouth", BabySprites.Face("mouth-open"));
        var open = face.AddComponent<BabyOpenMouth>();
        open.eyes = figure.Layer(BabySlot.Eyes);
        open.mouth = figure.Layer(BabySlot.Mouth);
        face.SetActive(false);
        return face;
    }

    protected override void WhenEnabled() => ShowOwnFace(false);

    protected override void WhenDisabled() => ShowOwnFace(true);

    private void ShowOwnFace(bool shown)
    {
        if (eyes is not null) eyes.Enabled = shown;
        if (mouth is not null) mouth.Enabled = shown;
    }

    private static void Layer(SceneObject parent, string name, string sprite)
    {
        var image = new SceneObject(name, parent).AddComponent(new Image { RaycastTarget = false });
        image.Show(sprite, BabyGrid.Head);
    }
}
