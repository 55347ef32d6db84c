namespace Nursery.Engine.Input;

/// <summary>
/// The keyboard of the toddler-safe full screen. The back key reaches the game only after it has
/// been held for <see cref="HoldSeconds"/> (once per hold: a grown-up's deliberate press, not a
/// child's slap); every other key is a stray key, answered with a small effect at most every
/// <see cref="EffectGapSeconds"/> so a mashed keyboard stays gentle.
/// </summary>
public sealed class ToddlerKeys
{
    public const double HoldSeconds = 2;
    public const double EffectGapSeconds = 0.08;

    private double held;
    private bool spent;
    private double sinceEffect = double.PositiveInfinity;

    /// <summary>How far the current hold of the back key has come, 0 to 1; 0 when it is up or has already acted.</summary>
    public float HoldProgress => spent ? 0 : (float)Math.Min(1, held / HoldSeconds);

    /// <summary>Call once a frame.</summary>
    /// <param name="backDown">Whether the back key is down now.</param>
    /// <param name="strayKeysPressed">Other keys pressed since the last frame.</param>
    public ToddlerKeysFrame Update(double deltaSeconds, bool backDown, int strayKeysPressed)
    {
        sinceEffect += deltaSeconds;
        var back = false;
        if (!backDown)
        {
            held = 0;
            spent = false;
        }
        else if (!spent)
        {
            held += deltaSeconds;
            if (held >= HoldSeconds)
            {
                back = true;
                spent = true;
            }
        }

        var effect = strayKeysPressed > 0 && sinceEffect >= EffectGapSeconds;
        if (effect) sinceEffect = 0;
        return new ToddlerKeysFrame(back, effect);
    }
}
