using Nursery.Engine;
using Nursery.Game.Shell;

namespace Nursery.Game.Activities.Bedtime;

/// <summary>The lamp goes off, the baby's eyes close, the lullaby plays, and the coins and Next come up.</summary>
public sealed partial class SleepingView
{
    public SceneObject? LampHand;
    public SceneObject? LightsOff;

    /// <summary>The lamp's picture once it is switched off.</summary>
    public string? LampOffSprite;

    private void LightsOut()
    {
        LampHand?.SetActive(false);
        LightsOff?.SetActive(true);
        BabyEyes?.SetBool(SecondParameter, true);
        if (Baby is not null) Baby.Enabled = false;
        SoundManager.instance?.PlayItemPickedSound();
        SoundManager.instance?.PlayLampSwitchSound();
        foreach (var entry in GridButtons)
        {
            if (PacifierIn) SetButton(entry, false);
        }

        CoinsWinnig?.SetActive(true);
        NextButton?.SetActive(true);
        CoinsWinnig?.BringToFront();
        NextButton?.BringToFront();
        SetButton(LampHand?.Parent, false);
        if (LampHand?.Parent?.GetComponent<Engine.UI.Image>() is { } lamp) lamp.Sprite = LampOffSprite;
        StartLullaby();
    }

    /// <summary>The music is the lullaby: at lights out it starts again from its first bar.</summary>
    private static void StartLullaby()
    {
        if (SoundManager.instance?.backgroundLoop is not { } music) return;
        music.Stop();
        music.Play();
    }
}
