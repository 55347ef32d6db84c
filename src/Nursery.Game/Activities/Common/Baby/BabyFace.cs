using Nursery.Engine;
using Nursery.Engine.Rendering;
using Nursery.Engine.UI;

namespace Nursery.Game.Activities.Common.Baby;

/// <summary>
/// The baby's face on its head: swaps the eye and mouth images and shows tears, the fever flush
/// and a mouth prop. Activities set <see cref="Expression"/>; animator clips set
/// <see cref="ClipExpression"/> by name through a sprite track on the head, and a clip that sets
/// none (null) shows <see cref="Expression"/> again.
/// </summary>
public sealed class BabyFace : Component, IHasSprite
{
    private readonly HashSet<string> reportedNames = [];
    private BabyExpression expression = BabyExpression.Smile;
    private string? clipExpression;
    private BabyMouthProp prop;
    private Image? eyes;
    private Image? mouth;
    private Image? tears;
    private Image? sick;
    private Image? mouthProp;

    /// <summary>The face the baby keeps when no clip shows another.</summary>
    public BabyExpression Expression
    {
        get => expression;
        set
        {
            expression = value;
            Refresh();
        }
    }

    /// <summary>The name of the expression a clip shows over <see cref="Expression"/>, or null.</summary>
    public string? ClipExpression
    {
        get => clipExpression;
        set
        {
            clipExpression = value;
            Refresh();
        }
    }

    /// <summary>What is shown now.</summary>
    public BabyExpression Showing => (clipExpression is null ? null : BabyExpression.Find(clipExpression)) ?? expression;

    public BabyMouthProp Prop
    {
        get => prop;
        set
        {
            prop = value;
            Refresh();
        }
    }

    string? IHasSprite.Sprite
    {
        get => ClipExpression;
        set => ClipExpression = value;
    }

    /// <summary>Shows the expression called <paramref name="name"/> ("laugh", "sad"); an unknown name is logged and changes nothing.</summary>
    public void Show(string name)
    {
        if (BabyExpression.Find(name) is { } found) Expression = found;
        else Report(name);
    }

    public static string? PropSprite(BabyMouthProp prop) => prop switch
    {
        BabyMouthProp.Pacifier => BabySprites.Face("pacifier"),
        BabyMouthProp.OxygenMask => BabySprites.Face("oxygen-mask"),
        _ => null,
    };

    internal void Bind(Image eyesImage, Image mouthImage, Image tearsImage, Image sickImage, Image mouthPropImage)
    {
        eyes = eyesImage;
        mouth = mouthImage;
        tears = tearsImage;
        sick = sickImage;
        mouthProp = mouthPropImage;
        Refresh();
    }

    private void Refresh()
    {
        if (eyes is null || mouth is null || tears is null || sick is null || mouthProp is null) return;
        if (clipExpression is not null && BabyExpression.Find(clipExpression) is null) Report(clipExpression);
        var face = Showing;
        eyes.Show(face.Eyes, BabyGrid.Head);
        mouth.Show(face.Mouth, BabyGrid.Head);
        tears.Object.SetActive(face.Tears);
        sick.Object.SetActive(face.Fever);
        mouthProp.Show(PropSprite(prop), BabyGrid.Head);
        mouthProp.Object.SetActive(mouthProp.Sprite is not null);
    }

    private void Report(string name)
    {
        if (reportedNames.Add(name)) World.Log.Error($"{this}: no expression '{name}'; the face stays as it is");
    }
}
