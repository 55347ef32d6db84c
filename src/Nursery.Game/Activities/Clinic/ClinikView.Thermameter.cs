using System.Globalization;
using System.Numerics;
using Nursery.Engine;
using Nursery.Game.Activities.Common;
using Nursery.Game.Shell;

namespace Nursery.Game.Activities.Clinic;

public sealed partial class ClinikView
{
    public const float CountingInterval = 0.04f;
    public const int HighestReading = 101;

    /// <summary>The bought thermometer bears its item key; it goes home to the fourth place.</summary>
    public const string LockedThermameterName = "ThermameterRainbow";

    /// <summary>A thermometer put on the baby: the reading display comes in and starts counting.</summary>
    public void ThermameterFunc()
    {
        Move(Counter, CounterTarget, 8);
        if (ThermameterObject is not null && ThermameterTarget is not null) ThermameterObject.Position = ThermameterTarget.Position;
        CounterDone = false;
        CallRepeating(0, CountingInterval, CounterCounting);
        SetButton(ThermameterButton, false);
        foreach (var thermameter in Thermameters()) SetApplicator(thermameter, false);
        LockGrid();
        SetBabyBools(second: true, third: false);
        SoundManager.instance?.PlayItemPlacedSound();
    }

    /// <summary>One step of the reading, 1 to 101; the step after 101 ends the measuring.</summary>
    public void CounterCounting()
    {
        if (CounterDone) return;
        if (Counting <= HighestReading - 1)
        {
            Counting++;
            if (CounterText is not null) CounterText.Content = Counting.ToString(CultureInfo.InvariantCulture);
            return;
        }

        StartSequence(ThermameterDone());
        CounterDone = true;
    }

    public IEnumerable<Wait> ThermameterDone()
    {
        SoundManager.instance?.PlayThermometerBeepSound();
        yield return Wait.ForSeconds(1);
        CancelRepeatingCalls();
        MoveAway(Counter, new Vector2(0, -8), 20);
        if (ThermameterObject is not null && HomeOf(ThermameterObject.Name) is { } home) Move(ThermameterObject, home, 20);
        SetButton(ThermameterButton, true);
        foreach (var thermameter in Thermameters())
        {
            if (!IsStillLocked(thermameter)) SetApplicator(thermameter, true);
        }

        UnlockGrid();
        BarFunc();
        SoundManager.instance?.PlayBabyLaughSound();
        SetBabyBools(second: false, third: true);
        Counting = 0;
        yield return Wait.ForSeconds(1);

        ThermameterGrid?.SetActive(false);
        ThermameterHand?.SetActive(false);
        SetCollider(ThermameterObject, true);
        ThermameterTick?.SetActive(true);
        SetApplicator(OxygenButton, true);
        OpenEntry(OxygenButton);
        OxygenHand?.SetActive(true);
    }

    /// <summary>The thermometers of the panel: its children tagged for the rule, and the one that waits in its own holder to be bought.</summary>
    private IEnumerable<SceneObject> Thermameters() =>
        ThermameterGrid?.Descendants().Where(o => o.Tag == ThermameterTag) ?? [];

    private SceneObject? HomeOf(string name)
    {
        var index = name switch
        {
            "1" => 0,
            "2" => 1,
            "3" => 2,
            "4" or LockedThermameterName => 3,
            _ => -1,
        };
        return index >= 0 && index < ThermametersPosition.Length ? ThermametersPosition[index] : null;
    }

    /// <summary>A lockable item not bought yet: the end of a step must not wake it.</summary>
    private bool IsStillLocked(SceneObject item) =>
        LockItems.Contains(item) && World.Preferences.GetInt(item.Name) != 1;
}
