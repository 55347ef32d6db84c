/*
 * Builds the festival props that open and hands them to FestivalView, which arms and moves them
 * later. A prop method creates the prop at PropHome with its buttons disabled, then an empty
 * target and a hidden hint hand, and stores these in view fields that the matching costume routine
 * reads. Children such as "BoxImage", "BagImage", "HatImage", "Layer", "OpenBag" and "OpenBox" are
 * found again by name in those routines, so a renamed child must be renamed there too. Creation
 * order is drawing order, which puts a box's contents behind its front.
 */
using System.Globalization;
using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Animation;
using Nursery.Engine.UI;
using Nursery.Game.Activities.Common;
using Nursery.Game.Scenery;

namespace Nursery.Game.Activities.Festival;

/// <summary>
/// Scene data of the props that open: the Halloween box, the jester's box, the magic hat, Santa's
/// bag and the king's chest. Each waits off the stage's right edge with its button off, beside the
/// target it slides to and the hint hand shown while it waits for a tap. Where a surprise toy comes
/// out, the box's child at index 1 is where the toys go, between its back and its front.
/// </summary>
public static class BoxPropsBuilder
{
    public static void HalloweenBox(SceneObject theme, FestivalView view)
    {
        // The button sits on the box's root here, not on a child as in the other props, so
        // HalloweenCostume passes HalloweenBox itself to SetButton.
        var box = Ui.Button(theme, "HalloweenBox", "festival/halloween-box", FestivalLayout.PropHome, view.HalloweenBoxFunc);
        box.Enabled = false;
        Ui.Image(box.Object, "Inside", "festival/halloween-box-inside", new Vector2(0, 52)).Object.SetActive(false);
        view.HalloweenBoxCap = Ui.Image(box.Object, "HalloweenBoxCap", "festival/halloween-box-lid", new Vector2(0, 66)).Object;
        view.HalloweenBox = box.Object;
        view.HalloweenBoxTarget = Target(theme, "HalloweenBoxTarget");
        view.HalloweenBoxHand = Hand(theme, "HalloweenBoxHand");
    }

    public static void JokerBox(SceneObject theme, FestivalView view)
    {
        var box = Ui.Group(theme, "JokerBox", FestivalLayout.PropHome, new Vector2(170, 170));
        // The jester is added before "BoxImage" so that the box front covers it. Its pivot at the
        // middle of its bottom edge keeps that edge in place when the scale changes, so it unfolds
        // upwards out of the box.
        var jester = Ui.Image(box, "BoxJoker", "festival/jester", new Vector2(0, 40));
        jester.Rect.Pivot = new Vector2(0.5f, 0);
        jester.Object.LocalScale = FestivalView.JokerFoldedScale;
        jester.Object.SetActive(false);
        Ui.Button(box, "BoxImage", "festival/joker-box", Vector2.Zero, view.OnJokerBox).Enabled = false;
        view.JokerBoxCap = Ui.Image(box, "JokerBoxCap", "festival/joker-box-lid", new Vector2(0, 74)).Object;
        view.BoxJoker = jester.Object;
        view.JokerBox = box;
        view.JokerBoxTarget = Target(theme, "JokerBoxTarget");
        view.JokerBoxHand = Hand(theme, "JokerBoxHand");
    }

    public static void MagicHat(SceneObject theme, FestivalView view)
    {
        var hat = Ui.Group(theme, "MagicHat", FestivalLayout.PropHome, new Vector2(180, 170));
        Ui.Button(hat, "HatImage", "festival/magic-hat", Vector2.Zero, view.MagicHatFunc).Enabled = false;
        // The band lies over the hat and would be a dead spot for taps without its own button.
        // Both run the same handler, and MagicCostume has to enable both.
        Ui.Button(hat, "Layer", "festival/magic-hat-band", new Vector2(0, 52), view.MagicHatFunc).Enabled = false;
        view.MagicHat = hat;
        view.MagicHatTarget = Target(theme, "MagicHatTarget");
        view.MagicHatHand = Hand(theme, "MagicHatHand");
    }

    public static void SantaBag(SceneObject theme, FestivalView view)
    {
        var bag = Ui.Group(theme, "SantaBag", FestivalLayout.PropHome, new Vector2(200, 190));
        var closed = Ui.Button(bag, "BagImage", "festival/santa-bag", Vector2.Zero, view.SantaBagFunc);
        closed.Enabled = false;
        // The open picture is a child of the closed one's object, so the closed Image component
        // can be disabled while the open picture still shows. Deactivating the whole object would
        // hide both.
        Ui.Image(closed.Object, "OpenBag", "festival/santa-bag-open", new Vector2(0, -6)).Object.SetActive(false);
        Ui.Image(bag, "Layer", "festival/santa-bag-lip", new Vector2(0, 40)).Object.SetActive(false);
        view.SantaBagImage = closed.Object.GetComponent<Image>();
        view.SantaBag = bag;
        view.SantaBagTarget = Target(theme, "SantaBagTarget");
        view.SantaHand = Hand(theme, "SantaHand");
    }

    public static void TreasureBox(SceneObject theme, FestivalView view)
    {
        var chest = Ui.Group(theme, "TreasureBox", FestivalLayout.PropHome, new Vector2(210, 170));
        var closed = Ui.Button(chest, "BoxImage", "festival/chest", Vector2.Zero, view.TreasureBoxFunc);
        closed.Enabled = false;
        Ui.Image(closed.Object, "OpenBox", "festival/chest-open", new Vector2(0, 22)).Object.SetActive(false);
        view.TreasureBoxImage = closed.Object.GetComponent<Image>();
        view.TreasureBox = chest;
        view.TreasureBoxTarget = Target(theme, "TreasureBoxTarget");
        view.TreasureBoxHand = Hand(theme, "TreasureBoxHand");
        // Coins are kept as a template to be copied when needed, so none exist in the scene yet,
        // whereas the burst effect is built at once under the theme.
        view.CoinsObject = Coins();
        view.CoinsParticles = FestivalEffectsBuilder.CoinBurst(theme);
    }

    /// <summary>The chest's coins, laid out from the stage's centre around the chest's resting place.</summary>
    private static Template Coins() => new("Coins", root =>
    {
        root.AddComponent<RectTransform>();
        for (var i = 0; i < FestivalLayout.ChestCoins.Length; i++)
        {
            // Names count from one, "Coin1" to "Coin5" for the five places in ChestCoins.
            var coin = Ui.Image(root, "Coin" + (i + 1).ToString(CultureInfo.InvariantCulture), "common/coin", FestivalLayout.ChestCoins[i], takesInput: true).Object;
            coin.AddComponent(new Animator { Controller = PropClips.Coin() });
        }
    });

    /// <summary>
    /// An empty marker whose position BringIn reads as the slide's end. From PropHome (1150, -165)
    /// to PropSpot (245, -165) a prop moves 905 units left at constant height.
    /// </summary>
    public static SceneObject Target(SceneObject theme, string name) => Ui.Group(theme, name, FestivalLayout.PropSpot);

    /// <summary>
    /// The hand stands at (245, -165) + (20, -10) = (265, -175), just off the resting prop's
    /// centre.
    /// </summary>
    public static SceneObject Hand(SceneObject theme, string name) =>
        HintHandBuilder.Build(theme, name, FestivalLayout.PropSpot + FestivalLayout.PropHand, shown: false);
}
