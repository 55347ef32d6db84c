using Nursery.Engine;
using Nursery.Engine.Rendering;
using Nursery.Engine.UI;

namespace Nursery.Game.Activities.Bedtime;

/// <summary>A grid button fades while it waits for its turn, so the child sees which one is open.</summary>
public sealed class GridButtonLook : Behaviour
{
    public static readonly Color Waiting = new(1, 1, 1, 0.45f);

    private Button? button;
    private Image? image;

    protected override void WhenFirstActive()
    {
        button = Object.GetComponent<Button>();
        image = Object.GetComponent<Image>();
    }

    protected override void EveryFrame()
    {
        if (button is null || image is null) return;
        var wanted = button.Enabled ? Color.White : Waiting;
        if (!button.Enabled || image.Color.A < 1) image.Color = wanted;
    }
}
