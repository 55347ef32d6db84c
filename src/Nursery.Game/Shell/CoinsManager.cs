using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Rendering;
using Nursery.Engine.UI;
using Nursery.Game.Activities.Common;

namespace Nursery.Game.Shell;

/// <summary>
/// The coin-shop popup over an activity: shows the locked thing and its price, lets the child buy
/// it once the balance covers the price, and opens the panel of coin-earning mini-games.
/// </summary>
public sealed class CoinsManager : Behaviour
{
    /// <summary>The screens that can open the shop, in the order they are looked for; the kitchen has nothing to sell.</summary>
    public static readonly string[] ActivityScreens =
    [
        "BathingSceneCanvas", "ClinikSceneCanvas", "DressingSceneCanvas", "FestivalSceneCanvas",
        "IndoorSceneCanvas", "OutdoorPlayCanvas", "RoomSceneCanvas", "SleepingSceneCanvas",
    ];

    public static readonly int[] Prices = [150, 200, 250];

    public static readonly Color LockedTint = Color.FromBytes(100, 100, 100, 255);

    /// <summary>The box the locked thing is fitted into in the card's window; sprites scale up crisp.</summary>
    private static readonly Vector2 PictureBox = new(180, 180);

    /// <summary>The locked thing being bought. It hides the component's own object, which is <see cref="MiniGamePopup"/>.</summary>
    public new SceneObject? Object;
    public SceneObject? MiniGamePopup;
    public SceneObject? Games;
    public Button? BuyButton;
    public Image? ItemPicture;
    public Text? PriceText;

    private ActivityView? view;
    private bool bought;

    /// <summary>The price on a thing's tag, or null when its text is none of the prices.</summary>
    public static int? PriceOf(SceneObject? thing)
    {
        var coin = thing?.FindChild(PriceTagBuilder.TagName)?.FindChild(PriceTagBuilder.CoinName);
        if (coin is not { ChildCount: > 0 }) return null;
        var text = coin.GetChild(0).GetComponent<Text>()?.Content;
        foreach (var price in Prices)
        {
            if (text == price.ToString(System.Globalization.CultureInfo.InvariantCulture)) return price;
        }

        return null;
    }

    protected override void WhenFirstActive()
    {
        foreach (var name in ActivityScreens)
        {
            if (World.Find(name)?.GetComponent<ActivityView>() is not { } found) continue;
            view = found;
            Object = found.CoinObject;
        }

        if (Object is null) World.Log.Error("The coin shop opened with no activity screen to sell from; nothing can be bought");
        ShowThing();
    }

    protected override void EveryFrame()
    {
        if (BuyButton is not null) PriceTest();
    }

    public void OnButtons()
    {
        switch (World.Input.SelectedObject?.Name)
        {
            case "Play":
                SoundManager.instance?.PlayButtonClickSound();
                Games?.SetActive(true);
                break;
            case "Buy":
                Purchase();
                break;
            case "Cross":
                Close();
                break;
            case "CrossGames":
                CloseGames();
                break;
        }
    }

    /// <summary>The back key closes what the child sees on top: the mini-games panel, else the shop.</summary>
    public void OnBackKey()
    {
        if (Games is { ActiveSelf: true }) CloseGames();
        else Close();
    }

    private void Close()
    {
        SoundManager.instance?.PlayButtonClickSound();
        MiniGamePopup?.Destroy();
    }

    private void CloseGames()
    {
        SoundManager.instance?.PlayButtonClickSound();
        Games?.SetActive(false);
        World.MainCamera.Position = Camera.DefaultPosition;
    }

    /// <summary>Grey and switched off below the price, white and on at or above it; an unknown price changes nothing.</summary>
    public void PriceTest()
    {
        if (PriceOf(Object) is not { } price || BuyButton is null) return;
        var affordable = CoinBank.Balance(World.Preferences) >= price;
        if (BuyButton.Object.GetComponent<Image>() is { } image) image.Color = affordable ? Color.White : LockedTint;
        BuyButton.Enabled = affordable;
    }

    /// <summary>
    /// Charges the price and grants the thing together, and only when the balance covers the price:
    /// enables it, hides its tag, writes its key, closes the popup and unlocks the matching items
    /// of the open view at once.
    /// </summary>
    private void Purchase()
    {
        if (bought || Object is not { } thing) return;
        if (PriceOf(thing) is not { } price)
        {
            World.Log.Error($"'{thing.Name}' has no price of 150, 200 or 250 on its tag; nothing is sold");
            return;
        }

        if (!CoinBank.TrySpend(World.Preferences, price)) return;
        bought = true;
        if (thing.GetComponent<Button>() is { } button) button.Enabled = true;
        else if (thing.GetComponent<ApplicatorListener>() is { } applicator) applicator.Enabled = true;
        thing.FindChild(PriceTagBuilder.TagName)?.SetActive(false);
        World.Preferences.SetInt(thing.Name, 1);
        MiniGamePopup?.Destroy();
        view?.UnlockBought(thing.Name);
        SoundManager.instance?.PlayCoinSoud();
        SoundManager.instance?.PlayItemPlacedSound();
    }

    /// <summary>The popup shows the thing's own picture, or the first one it holds outside its price tag.</summary>
    private void ShowThing()
    {
        if (PriceText is not null) PriceText.Content = PriceOf(Object)?.ToString(System.Globalization.CultureInfo.InvariantCulture) ?? "";
        if (ItemPicture is null) return;
        var picture = PictureOf(Object);
        ItemPicture.Enabled = picture is not null;
        if (picture is null) return;
        ItemPicture.Sprite = picture.Sprite;
        var native = picture.NativeSize;
        var fit = native.X > 0 && native.Y > 0 ? MathF.Min(PictureBox.X / native.X, PictureBox.Y / native.Y) : 1;
        ItemPicture.Rect.Size = native * fit;
    }

    private static Image? PictureOf(SceneObject? thing)
    {
        if (thing is null) return null;
        if (thing.GetComponent<Image>() is { Sprite: not null } own) return own;
        foreach (var node in thing.Descendants())
        {
            if (node.Name == PriceTagBuilder.TagName || HasTagAbove(node, thing)) continue;
            if (node.GetComponent<Image>() is { Sprite: not null } image) return image;
        }

        return null;
    }

    private static bool HasTagAbove(SceneObject node, SceneObject thing)
    {
        for (var parent = node.Parent; parent is not null && parent != thing; parent = parent.Parent)
        {
            if (parent.Name == PriceTagBuilder.TagName) return true;
        }

        return false;
    }
}
