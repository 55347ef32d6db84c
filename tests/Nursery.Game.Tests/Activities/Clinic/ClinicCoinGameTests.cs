/*
 * Starts a coin game while the clinic's oxygen step is still running and follows the oxygen sound
 * across the switch: audible before, muted or stopped during the game, audible again on return,
 * and stopped once the step's tick shows.
 */
using Nursery.Game.Activities.Clinic;
using Nursery.Game.Shell;

namespace Nursery.Game.Tests.Activities.Clinic;

public class ClinicCoinGameTests
{
    [Fact]
    public void The_oxygen_is_silent_over_a_coin_game_started_while_the_mask_is_on_and_sounds_to_the_end_of_its_step_on_return()
    {
        var clinic = new ClinicFixture();
        clinic.Thermometer();
        clinic.Tap(clinic.View.ThermameterButton!);
        // Dragged directly because the fixture's Oxygen() waits for the tick, and the coin game
        // has to begin before the step ends.
        clinic.Drag(clinic.View.OxygenButton!, clinic.OnBaby("OxygenPoint"));
        clinic.Wait(0.5f);
        var oxygen = SoundManager.instance!.oxygen!;
        Assert.True(oxygen is { IsPlaying: true, Mute: false });

        // The thermometer panel opened again shows the locked rainbow thermometer's price tag.
        Assert.True(clinic.View.ThermameterGrid!.ActiveInHierarchy);
        clinic.Tap(clinic.View.ThermameterGrid.FindChild(ClinikView.LockedThermameterName)!.FindChild("CoinTag")!);
        clinic.Driver.Tap("Play");
        clinic.Driver.Tap("StarGameButton");
        clinic.Wait(4);
        Assert.True(oxygen.Mute || !oxygen.IsPlaying);

        clinic.Driver.Tap("BackButton");
        clinic.Driver.Frame();
        Assert.True(oxygen is { IsPlaying: true, Mute: false });
        clinic.Driver.WaitUntil(() => clinic.View.OxygenTick!.ActiveSelf, "the oxygen's tick", 6);
        Assert.False(oxygen.IsPlaying);
    }
}
