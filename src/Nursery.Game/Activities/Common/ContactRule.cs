using Nursery.Engine;

namespace Nursery.Game.Activities.Common;

/// <summary>One row of the contact table: which dragged object touching which object, and what then happens.</summary>
public sealed record ContactRule(int Number, Func<SceneObject, SceneObject, bool> Matches, Action<ApplicatorListener, SceneObject> Apply)
{
    /// <summary>A row whose dragged and touched objects are recognised each on its own.</summary>
    public static ContactRule When(int number, Func<SceneObject, bool> dragged, Func<SceneObject, bool> touched, Action<ApplicatorListener, SceneObject> apply) =>
        new(number, (d, t) => dragged(d) && touched(t), apply);

    public static Func<SceneObject, bool> Named(params string[] names) => o => names.Contains(o.Name);

    public static Func<SceneObject, bool> Tagged(params string[] tags) => o => tags.Contains(o.Tag);
}
