using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Platform;
using Nursery.Engine.UI;
using Nursery.Game.Activities.Common;
using Nursery.Game.Shell;

namespace Nursery.Game.Activities.Festival;

/// <summary>
/// The festival: costumes picked from a scrolling list and dropped on the baby switch the stage to
/// their theme and bring in the theme's prop. There is no order of steps: every costume, every
/// ride and every lantern raises the happiness bar, and once the bar is full the banner and Next
/// appear.
/// </summary>
public sealed partial class FestivalView : ActivityView<FestivalView>
{
    public const string ScrollObjectName = "ScrollObject";

    /// <summary>Bought costumes keep their drag; the price tag sits under the item or beside it.</summary>
    private static readonly ActivitySettings FestivalSettings = new()
    {
        HappyBarStart = -1,
        FullUnlockKey = GameKeys.FestivalSceneCanvas,
        PriceTag = PriceTagPlace.UnderParentElseItem,
        AfterUnlock = UnlockFinalStep.DisableButton,
        NextUnlockKey = GameKeys.Sleeping,
        CompletionOrder = CompletionOrder.ClickFirst,
        CompletionAdvertisement = AdRequest.InterstitialPrimarySecondaryVideo,
        ScrollBounds = (-8, 207),
    };

    /// <summary>The bar's fill from which the next raise ends the festival.</summary>
    private const float FullEnough = 0.9f;

    /// <summary>World units an arrow moves the list.</summary>
    private const float ArrowStep = 2;

    public bool BoxClick;
    public int ItemNumber;

    public SceneObject? ScrollObject;
    public SceneObject? ScrollItems;
    public SceneObject? MainBaby;
    public SceneObject? Themes;
    public SceneObject?[] AllThemes = [];
    public Image? Bar;
    public SceneObject? CoinsWinnig;

    protected override ActivitySettings Settings => FestivalSettings;

    protected override SceneObject? Banner => CoinsWinnig;

    protected override SceneObject? ScrollList => ScrollObject;

    protected override void WhenFirstActive()
    {
        Positioning();
        LockObjects();
    }

    /// <summary>
    /// Raises the bar; a raise made while the bar already shows nine tenths or more ends the
    /// festival. The fill is read before the animator shows the new step, and read as "at least",
    /// so a fill caught between two steps can never keep Next away.
    /// </summary>
    public override void BarFunc()
    {
        base.BarFunc();
        if (Bar is null || Bar.FillAmount < FullEnough) return;
        NextButton?.SetActive(true);
        CoinsWinnig?.SetActive(true);
        CoinsWinnig?.BringToFront();
        NextButton?.BringToFront();
    }

    /// <summary>The costume list's arrows.</summary>
    public void OnGridButtons()
    {
        var step = World.Input.SelectedObject?.Name switch
        {
            "UpButton" => -ArrowStep,
            "DownButton" => ArrowStep,
            _ => 0,
        };
        if (step == 0 || ScrollObject is null) return;
        ScrollObject.Position += new Vector3(0, step, 0);
        SoundManager.instance?.PlayButtonClickSound();
    }

    public void OnNextButton() => Completion();

    /// <summary>Shows only the theme scene of that name, in place of the baby before any costume.</summary>
    public void SwitchTheme(string themeName)
    {
        MainBaby?.SetActive(false);
        foreach (var theme in AllThemes) theme?.SetActive(theme.Name == themeName);
    }

    /// <summary>The costume item of that name in the list, or null.</summary>
    private SceneObject? ListItem(string name) => ScrollItems?.Descendants().FirstOrDefault(o => o.Name == name);

    private void SetListItemApplicator(string name, bool enabled)
    {
        if (ListItem(name)?.GetComponent<ApplicatorListener>() is { } applicator) applicator.Enabled = enabled;
    }

    private static void SetButton(SceneObject? sceneObject, bool enabled)
    {
        if (sceneObject?.GetComponent<Button>() is { } button) button.Enabled = enabled;
    }

    private static void Place(SceneObject? sceneObject, Vector3 position)
    {
        if (sceneObject is not null) sceneObject.Position = position;
    }
}
