using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Input;
using Nursery.Engine.Particles;
using Nursery.Engine.Physics;
using Nursery.Engine.UI;

namespace Nursery.Game.Activities.Common;

/// <summary>
/// The drag-and-drop piece of every activity: the object follows the finger, goes home when let go,
/// and on touching another collider applies the <see cref="ContactRules"/>, which fire the events
/// the scene data binds to the activity's step handlers. Disabling it ends a drag for good (the
/// object stays where it is; only what the drag kept sounding stops); its contact rules still apply
/// while it is disabled.
/// </summary>
public sealed partial class ApplicatorListener : Behaviour, IDragReceiver, IContactHandler
{
    public bool Collided;
    public bool ToyBool;
    public bool SpoonDone;
    public bool FeederDone = true;
    public int ClothCount;
    public int FeederCount;
    public RectTransform? rectTransform;
    public Vector3 startPosition;
    public Vector3 startRotation;
    public ParticleEffect? ShowerParticles;
    public SceneObject? Hand;
    public SceneObject? CrossPoolPopup;
    public Image? DirtImage;
    public SceneObject? GridScroll;
    public SceneObject? ScrollItem;

    public event Action? OnEnterCollider;

    public event Action? OnStayingCollider;

    public event Action? OnBeginDragEnabled;

    public event Action? OnDragEnabled;

    public event Action? OnEndDragEnabled;

    /// <summary>Home is taken here, so an applicator enabled only after its object slid in starts from there.</summary>
    protected override void WhenFirstActive()
    {
        rectTransform = Object.GetComponent<RectTransform>();
        startPosition = Object.LocalPosition;
        startRotation = Object.EulerAngles;
        if (Object.Name == "ShowerImage") ShowerParticles = Object.FindChild("ShowerParticles")?.GetComponent<ParticleEffect>();
    }

    internal void FireEnter() => Fire(OnEnterCollider, nameof(OnEnterCollider));

    internal void FireStay() => Fire(OnStayingCollider, nameof(OnStayingCollider));

    internal void FireBeginDrag() => Fire(OnBeginDragEnabled, nameof(OnBeginDragEnabled));

    internal void FireDrag() => Fire(OnDragEnabled, nameof(OnDragEnabled));

    internal void FireEndDrag() => Fire(OnEndDragEnabled, nameof(OnEndDragEnabled));

    /// <summary>Back to the home position and rotation at once.</summary>
    internal void PutHome()
    {
        Object.LocalPosition = startPosition;
        Object.EulerAngles = startRotation;
    }

    /// <summary>Switches this applicator off: the drag is over for it, and the object stays put.</summary>
    internal void DisableOwnApplicator() => Enabled = false;

    internal void DisableOwnCollider() => DisableCollider(Object);

    internal static void DisableCollider(SceneObject sceneObject)
    {
        if (sceneObject.GetComponent<Collider>() is { } collider) collider.Enabled = false;
    }

    internal static void SetImageEnabled(SceneObject sceneObject, bool enabled)
    {
        if (sceneObject.GetComponent<Image>() is { } image) image.Enabled = enabled;
    }

    /// <summary>One failing listener must not keep the others, or the rest of a rule, from running.</summary>
    private void Fire(Action? listeners, string eventName)
    {
        if (listeners is null) return;
        foreach (var listener in listeners.GetInvocationList().Cast<Action>())
        {
            try
            {
                listener();
            }
            catch (Exception e)
            {
                World.Log.Error($"{eventName} listener of {this} failed: {e}");
            }
        }
    }
}
