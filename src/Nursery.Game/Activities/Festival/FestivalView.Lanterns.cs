/*
 * Hangs lanterns and pops them. ChineseCostume schedules LampInstantiate to repeat; a run copies
 * the Lamp template and connects the copy's button to OnLampParticles, which plays the stars,
 * calls BarFunc and destroys the lantern.
 */
using System.Numerics;
using Nursery.Engine.UI;
using Nursery.Game.Shell;

namespace Nursery.Game.Activities.Festival;

/// <summary>The Chinese theme's lanterns: they keep appearing along a line while the theme is shown, and pop into stars when tapped.</summary>
public sealed partial class FestivalView
{
    private static readonly Vector3 LampScale = new(0.6f, 0.6f, 0.6f);

    public void LampInstantiate()
    {
        if (ChineseTheme is not { ActiveInHierarchy: true } || Lamp is null || LampObjectParent is null || LeftCorner is null || RightCorner is null) return;
        var lamp = World.Copy(Lamp, LampObjectParent);
        LampObject = lamp;
        // Only x is random; the height comes from the left corner, which keeps the lanterns on one
        // level line.
        var x = World.Random.Range(LeftCorner.Position.X, RightCorner.Position.X);
        lamp.Position = new Vector3(x, LeftCorner.Position.Y, 0);
        lamp.LocalScale = LampScale;
        (lamp.GetComponent<Button>() ?? lamp.AddComponent<Button>()).AddListener(OnLampParticles);
        StartSequence(ThemesAnimations("LampInstantiate"));
    }

    public void OnLampParticles()
    {
        // The listener gets no argument, so the tapped lantern is read from the input. One already
        // being destroyed is ignored, so a second tap cannot count twice.
        if (World.Input.SelectedObject is not { IsBeingDestroyed: false } lamp) return;
        SoundManager.instance?.PlayItemPlacedSound();
        if (StarParticles is not null)
        {
            StarParticles.Object.Position = new Vector3(lamp.Position.X, lamp.Position.Y, 80);
            StarParticles.Clear();
            StarParticles.Play();
        }

        BarFunc();
        lamp.Destroy();
    }
}
