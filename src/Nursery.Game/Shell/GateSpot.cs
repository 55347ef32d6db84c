using Nursery.Engine;
using Nursery.Engine.Input;
using Nursery.Engine.UI;

namespace Nursery.Game.Shell;

/// <summary>One of the grown-ups' gate's circles: knows whether a finger is held on it and shows how long.</summary>
public sealed class GateSpot : Component, IPressReceiver
{
    public const string Resting = "shell/gate-spot";
    public const string Lit = "shell/gate-spot-lit";
    public const string Done = "shell/gate-spot-done";

    public Image? Face;
    public Image? Ring;

    public bool IsHeld { get; private set; }

    public void Show(string sprite, float held)
    {
        if (Face is not null) Face.Sprite = sprite;
        if (Ring is not null) Ring.FillAmount = held;
    }

    public void Forget() => IsHeld = false;

    void IPressReceiver.PointerPressed(PointerEvent pointer) => IsHeld = true;

    void IPressReceiver.PointerReleased(PointerEvent pointer) => IsHeld = false;
}
