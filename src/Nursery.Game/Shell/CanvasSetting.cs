using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.UI;

namespace Nursery.Game.Shell;

/// <summary>
/// Sets its canvas's width/height matching from the screen size as soon as the screen is made, so it
/// is laid out before its first drawn frame even when opened mid-frame (the back key acts after the
/// frame's start-up hooks).
/// </summary>
public sealed class CanvasSetting : Behaviour
{
    public float scaler;
    public int width;
    public int height;

    /// <summary>(width / reference x)^(1 − match) × (height / reference y)^match.</summary>
    public static float GetScale(int width, int height, Vector2 scalerReferenceResolution, float scalerMatchWidthOrHeight) =>
        MathF.Pow(width / scalerReferenceResolution.X, 1f - scalerMatchWidthOrHeight) *
        MathF.Pow(height / scalerReferenceResolution.Y, scalerMatchWidthOrHeight);

    protected override void WhenCreated()
    {
        height = World.Screen.Height;
        width = World.Screen.Width;
        // The height goes in the width's place and the width in the height's, as the layouts were tuned with.
        scaler = GetScale(height, width, new Vector2(800, 600), 0.25f);
        World.Log.Info($"Canvas match factor {scaler:0.000}");
        if (Object.GetComponent<Canvas>() is { } canvas) canvas.MatchFactor = scaler;
    }
}
