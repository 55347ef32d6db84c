namespace Nursery.Game.Activities.Common.Baby;

/// <summary>A face: which eyes and mouth show, and whether tears and the fever flush (sweat drop included) do.</summary>
public sealed record BabyExpression(string Name, string Eyes, string Mouth, bool Tears = false, bool Fever = false)
{
    public static readonly BabyExpression Smile = Face("smile", "eyes-open", "mouth-smile");
    public static readonly BabyExpression Happy = Face("happy", "eyes-happy", "mouth-smile");
    public static readonly BabyExpression Laugh = Face("laugh", "eyes-happy", "mouth-laugh");
    public static readonly BabyExpression LookUp = Face("lookUp", "eyes-look-up", "mouth-smile");

    /// <summary>Looking up with the mouth open for the spoon, fork or bottle.</summary>
    public static readonly BabyExpression Feeding = Face("feeding", "eyes-look-up", "mouth-open");
    public static readonly BabyExpression Chewing = Face("chewing", "eyes-happy", "mouth-open");
    public static readonly BabyExpression Sad = Face("sad", "eyes-open", "mouth-sad");
    public static readonly BabyExpression Crying = Face("crying", "eyes-closed", "mouth-cry") with { Tears = true };
    public static readonly BabyExpression Sleepy = Face("sleepy", "eyes-sleepy", "mouth-smile");
    public static readonly BabyExpression Asleep = Face("asleep", "eyes-closed", "mouth-smile");
    public static readonly BabyExpression Sick = Face("sick", "eyes-sleepy", "mouth-sad") with { Fever = true };

    /// <summary>Better after a treatment: the fever gone, eyes closed in a content sigh, a small smile.</summary>
    public static readonly BabyExpression Relieved = Face("relieved", "eyes-relieved", "mouth-smile");

    public static readonly IReadOnlyList<BabyExpression> All = [Smile, Happy, Laugh, LookUp, Feeding, Chewing, Sad, Crying, Sleepy, Asleep, Sick, Relieved];

    /// <summary>The expression called <paramref name="name"/>, or null.</summary>
    public static BabyExpression? Find(string name)
    {
        foreach (var expression in All)
        {
            if (expression.Name == name) return expression;
        }

        return null;
    }

    private static BabyExpression Face(string name, string eyes, string mouth) => new(name, BabySprites.Face(eyes), BabySprites.Face(mouth));
}
