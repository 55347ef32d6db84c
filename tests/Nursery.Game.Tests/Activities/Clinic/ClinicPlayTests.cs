/*
 * Plays the clinic through simulated touches, from the thermometer to the coin banner, then covers
 * second lab visits, missed drops and hint hands while the lab is open. Each test builds its own
 * ClinicFixture and keeps the order thermometer, oxygen, injection, pour, stir, fill the spoon.
 * Those fixture steps each end by waiting for the tick or hint that shows the next one can start,
 * so leaving one out or swapping two breaks what follows. Results are read from the view's own
 * objects right after a step.
 */
using Nursery.Game.Activities.Clinic;
using Nursery.Game.Shell;

namespace Nursery.Game.Tests.Activities.Clinic;

public class ClinicPlayTests
{
    [Fact]
    public void A_whole_visit_played_with_the_pointer_opens_the_festival_and_credits_the_banner()
    {
        var clinic = new ClinicFixture(seed: 3);
        Assert.Equal(ClinikSceneBuilder.TemplateName, clinic.Shell.Showing);
        // Read after the clinic has opened, so that the final comparison measures only what this
        // visit earns.
        var coinsBefore = clinic.Coins;

        clinic.Thermometer();
        Assert.Equal("101", clinic.View.CounterText!.Content);
        Assert.Equal(1, clinic.View.HappyBarCount);
        Assert.True(clinic.View.OxygenHand!.ActiveSelf);

        clinic.Oxygen();
        Assert.Equal(2, clinic.View.HappyBarCount);
        Assert.Equal(1, clinic.Fill(clinic.View.OxygenProgressBar));

        clinic.Injection();
        Assert.Equal(3, clinic.View.HappyBarCount);
        Assert.True(clinic.View.MedGridHand!.ActiveSelf);

        clinic.OpenLabAndPour();
        // RecipeIngredients goes through the rack kinds and not the recipe entries, so a picture
        // drawn twice would give fewer pours than the recipe has entries.
        Assert.Equal(3, clinic.Recipe.Distinct().Count());
        Assert.All(clinic.View.Ingredients, entry => Assert.True(entry!.Object.GetChild(0).ActiveSelf));
        Assert.Equal(3, clinic.View.IngredientsCount);

        clinic.Stir();
        Assert.True(clinic.View.WaterH!.ActiveSelf);
        // The lab spoon must still be empty here; otherwise the full reading after FillSpoon would
        // not prove that the pour filled it.
        Assert.Equal(0, clinic.View.SpoonWater2!.FillAmount);

        clinic.FillSpoon();
        Assert.False(clinic.View.MedicineScene!.ActiveSelf);
        Assert.False(clinic.View.SadLips!.ActiveSelf);
        Assert.Equal(1, clinic.View.SpoonWater2!.FillAmount);

        // The first feeding does not end the visit: it brings the sad lips, and the rattle has to
        // turn them into a smile before the second feeding leads to the Next button.
        clinic.Feed();
        Assert.True(clinic.View.SadLips!.ActiveSelf);
        Assert.False(clinic.View.CrackleDone);

        // Shake makes one move per frame, alternating 30 screen units to either side of the
        // rattle's start. Nothing waits afterwards, so the smile and the fourth bar step must
        // already be there when the finger lifts.
        clinic.Shake(152);
        Assert.True(clinic.View.CrackleDone);
        Assert.True(clinic.View.SmileLips!.ActiveSelf);
        Assert.Equal(4, clinic.View.HappyBarCount);

        clinic.Wait(1);
        clinic.Feed();
        clinic.Driver.WaitUntil(() => clinic.View.NextButton!.ActiveSelf, "the Next button", 4);
        Assert.Equal(5, clinic.View.HappyBarCount);
        Assert.Equal(0, clinic.View.SpoonWater!.FillAmount);

        // One coin is taken by hand and the total must still rise by the full BannerCoins, so Next
        // has to credit whatever is left on the banner.
        clinic.Driver.Tap("Coin1");
        clinic.Driver.Tap("NextButton");
        clinic.Driver.Frame();

        Assert.Equal("SelectionCanvas", clinic.Shell.Showing);
        Assert.Equal(1, clinic.Shell.Preferences.GetInt(GameKeys.Festival));
        Assert.Equal(coinsBefore + ClinicLayout.BannerCoins, clinic.Coins);
        Assert.True(clinic.World.Find("Festival")!.GetComponent<Nursery.Engine.UI.Button>()!.Enabled);
    }

    [Fact]
    public void A_missed_mixer_drop_on_a_second_lab_visit_sends_it_to_its_place_under_its_own_parent()
    {
        var clinic = new ClinicFixture(seed: 5);
        clinic.Thermometer();
        clinic.Oxygen();
        clinic.Injection();
        clinic.OpenLabAndPour();
        // Remembered from the first visit, before stirring moves the mixer, to compare with its
        // parent when the lab opens again.
        var parent = clinic.View.Mixer!.Parent;
        clinic.Stir();
        clinic.FillSpoon();

        clinic.OpenLabAndPour();
        Assert.Same(parent, clinic.View.Mixer!.Parent);
        var mixer = clinic.View.Mixer!;
        var waiting = clinic.View.MixerTarget!.Position;
        // Released 120 units away from where it waited and not on the bottle, so the mixer has to
        // return to MixerTarget. The Stir that follows shows that it can still be used after the
        // miss.
        clinic.Driver.Drag(clinic.At(mixer), clinic.At(mixer) + new System.Numerics.Vector2(0, -120));

        Assert.Equal(waiting.X, mixer.Position.X, 2);
        Assert.Equal(waiting.Y, mixer.Position.Y, 2);
        clinic.Stir();
        Assert.True(clinic.View.WaterH!.ActiveSelf);
    }

    [Fact]
    public void On_a_second_lab_visit_the_spoon_slides_in_again_and_the_bottle_waits_for_the_child()
    {
        var clinic = new ClinicFixture(seed: 5);
        clinic.Thermometer();
        clinic.Oxygen();
        clinic.Injection();
        clinic.OpenLabAndPour();
        clinic.Stir();
        clinic.FillSpoon();

        clinic.OpenLabAndPour();
        clinic.Stir();
        // Nobody touches the bottle for two seconds, so a pour that started by itself would show
        // as a fill above zero.
        clinic.Wait(2);
        Assert.Equal(0, clinic.View.SpoonWater2!.FillAmount);
        // Waits on the lab spoon's own fill and not on the feeding spoon's hint, which ties the
        // result to this drag.
        clinic.Drag(clinic.View.LabBottle!, clinic.View.Spoon!);
        clinic.Driver.WaitUntil(() => clinic.View.SpoonWater2.FillAmount >= 1, "the spoon filled by the child's pour", 6);
    }

    [Fact]
    public void A_missed_spoon_drop_leaves_the_spoon_beside_the_bed()
    {
        var clinic = new ClinicFixture(seed: 9);
        clinic.Thermometer();
        clinic.Oxygen();
        clinic.Injection();
        clinic.OpenLabAndPour();
        clinic.Stir();
        clinic.FillSpoon();

        var spoon = clinic.View.MainSpoon!;
        clinic.Wait(1);
        // The drop ends 150 units from the spoon's place and not on the baby. A feeding would show
        // the sad lips, so their absence below means that none was counted.
        clinic.Driver.Drag(clinic.At(spoon), clinic.At(spoon) + new System.Numerics.Vector2(0, 150));

        Assert.Equal(clinic.View.MainSpoonTarget!.Position.X, spoon.Position.X, 2);
        Assert.False(clinic.View.SadLips!.ActiveSelf);
    }

    [Fact]
    public void While_the_lab_is_open_no_hint_hand_of_the_grid_shows_and_the_ones_due_come_back_when_it_closes()
    {
        var clinic = new ClinicFixture(seed: 3);
        clinic.Thermometer();
        clinic.Oxygen();
        clinic.Injection();

        // A repeated thermometer shows the mask's hand again a second after the grid wakes; the lab opens in that second.
        clinic.Tap(clinic.View.ThermameterButton!);
        clinic.Drag(clinic.View.ThermameterGrid!.FindChild("1")!, clinic.OnBaby("ThermamaterPoint"));
        var medicine = clinic.View.MedicineButton!.GetComponent<Nursery.Engine.UI.Button>()!;
        clinic.Driver.WaitUntil(() => medicine.Enabled, "the grid awake again", 8);
        clinic.Tap(clinic.View.MedicineButton!);
        Assert.True(clinic.View.MedicineScene!.ActiveSelf);
        // Two seconds outlast the one-second delay of the mask's hand, so it comes due while the
        // lab is open.
        clinic.Wait(2);
        // ActiveSelf is true although the hand is not on show: it is switched on under an inactive
        // ancestor, which is why the hierarchy search below finds nothing.
        Assert.True(clinic.View.OxygenHand!.ActiveSelf);
        Assert.Empty(HandsOutsideTheLab(clinic));

        // Repeats the pouring part of OpenLabAndPour by hand, so that the hands can be checked
        // after each ingredient.
        foreach (var name in clinic.RecipeIngredients.ToArray())
        {
            clinic.Drag(clinic.Ingredient(name), clinic.View.RackIngredients!.FindChild(ClinikView.IngredientPointName)!);
            clinic.Wait(2.6f);
            Assert.Empty(HandsOutsideTheLab(clinic));
        }

        clinic.Driver.WaitUntil(() => clinic.View.MixerHand!.ActiveSelf, "the mixer's hint", 4);
        clinic.Stir();
        clinic.FillSpoon();
        // With the lab closed, the hand that came due meanwhile is visible without being switched
        // on again, while the medicine's hand stays away.
        Assert.True(clinic.View.OxygenHand.ActiveInHierarchy);
        Assert.False(clinic.View.MedGridHand!.ActiveInHierarchy);
    }

    /// <summary>Every hint hand on show that is not the lab's own while the lab is open.</summary>
    private static IEnumerable<string> HandsOutsideTheLab(ClinicFixture clinic) =>
        clinic.World.Roots.SelectMany(r => r.Descendants())
            .Where(o => o.ActiveInHierarchy && o.FindChild(Nursery.Game.Activities.Common.HintHandBuilder.GloveName) is not null)
            .Where(o => !o.Path.Contains("/MedicineScene/", StringComparison.Ordinal))
            .Select(o => o.Path)
            .ToList();
}
