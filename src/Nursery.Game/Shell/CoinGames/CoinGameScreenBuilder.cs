using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Audio;
using Nursery.Engine.Particles;
using Nursery.Engine.Rendering;
using Nursery.Engine.UI;
using Nursery.Game.Scenery;

namespace Nursery.Game.Shell.CoinGames;

/// <summary>
/// Scene data every coin-earning mini-game shares: a portrait screen (it also reads well in
/// landscape, should the window keep its shape), a backdrop covering either, the field the
/// game plays on, a sparkle burst, the back arrow and the coin plate.
/// </summary>
public static class CoinGameScreenBuilder
{
    /// <summary>The portrait layout's size in canvas units; a landscape window shows it 900 x 600.</summary>
    public static readonly Vector2 ReferenceResolution = new(600, 900);

    public static void Build(SceneObject root, CoinGame game, string backdropSprite)
    {
        var canvas = root.AddComponent<Canvas>();
        canvas.ReferenceResolution = ReferenceResolution;
        canvas.MatchFactor = 0.5f;
        Ui.Background(root, "Backdrop", backdropSprite);

        var field = Ui.Group(root, "Field", Vector2.Zero);
        field.GetComponent<RectTransform>()!.Stretch();
        game.Field = field;
        game.Burst = SparkleBurst.Build(root, "Burst", Vector2.Zero, 12, 0);
        game.Effects = root.AddComponent<AudioSource>();

        var exit = root.AddComponent<MiniGameExit>();
        Ui.Button(root, "BackButton", "common/button-back", new Vector2(60, -60), exit.OnBack, anchor: Ui.TopLeft);
        var plate = Ui.CoinPlate(root, new Vector2(-135, -60), Ui.TopRight);
        plate.Object.Parent!.AddComponent(new CoinCounter { CoinText = plate });
        game.CoinTarget = plate.Object.Parent;
    }

    /// <summary>A coin a game hands out, to fly to the plate.</summary>
    public static Template Coin() => new("Coin", root =>
        root.AddComponent(new Image { Sprite = "common/coin", RaycastTarget = false }).SetNativeSize());
}
