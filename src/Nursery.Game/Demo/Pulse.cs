using System.Numerics;
using Nursery.Engine;

namespace Nursery.Game.Demo;

/// <summary>Breathes its object's scale in and out and rocks it a little, so the screen feels alive.</summary>
public sealed class Pulse : Behaviour
{
    public float Amount { get; set; } = 0.08f;

    public float Speed { get; set; } = 2.2f;

    public float RockDegrees { get; set; } = 6f;

    protected override void EveryFrame()
    {
        var phase = (float)(Time.Time * Speed);
        var scale = 1 + (Amount * MathF.Sin(phase));
        Object.LocalScale = new Vector3(scale, scale, 1);
        Object.LocalEulerAngles = new Vector3(0, 0, RockDegrees * MathF.Sin(phase * 0.5f));
    }
}
