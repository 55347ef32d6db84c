using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Audio;
using Nursery.Engine.Rendering;
using Nursery.Engine.UI;

namespace Nursery.Game.Shell.CoinGames;

/// <summary>
/// Smiling balloons float up a meadow sky; a touch pops one and its coin flies to the plate. The
/// game opens with the main camera switched off, so it draws itself, backdrop and all, through the
/// immediate-mode interface, which is drawn whatever the camera does. Everything is laid out in
/// units of a 900 x 600 area fitted to the window, so it keeps its shape at any window size.
/// </summary>
public sealed class BalloonPopGame : Behaviour
{
    public static readonly Vector2 LayoutSize = new(900, 600);
    public static readonly Vector2 BalloonSize = new(140, 198);
    public const float BurstSeconds = 0.6f;

    public string Backdrop = "coingames/balloon-field";
    public string[] Balloons = [];
    public string BackArrow = "common/button-back";
    public string CoinPlate = "common/coin-plate";
    public string Coin = "common/coin";
    public string Sparkle = "common/sparkle";
    public MiniGameExit? Exit;
    public AudioSource? Effects;

    private const int MaxBalloons = 6;
    private const float SpawnInterval = 1.2f;

    private readonly List<RisingBalloon> balloons = [];
    private readonly List<BalloonBurst> bursts = [];

    public int Popped { get; private set; }

    public IReadOnlyList<RisingBalloon> Rising => balloons;

    /// <summary>Screen pixels per layout unit: the layout area fitted within the window.</summary>
    private float Unit => MathF.Min(World.Screen.Width / LayoutSize.X, World.Screen.Height / LayoutSize.Y);

    protected override void WhenFirstActive() => CallRepeating(0.2f, SpawnInterval, Spawn);

    protected override void EveryFrame()
    {
        var top = (World.Screen.Height / Unit) + 40;
        for (var i = balloons.Count - 1; i >= 0; i--)
        {
            balloons[i].Height += balloons[i].Speed * Time.DeltaTime;
            if (balloons[i].Height > top) balloons.RemoveAt(i);
        }

        for (var i = bursts.Count - 1; i >= 0; i--)
        {
            bursts[i].Age += Time.DeltaTime;
            if (bursts[i].Age > BurstSeconds) bursts.RemoveAt(i);
        }
    }

    /// <summary>The balloon's rectangle on screen, top-left pixels.</summary>
    public ScreenRect RectOf(RisingBalloon balloon)
    {
        var unit = Unit;
        var size = BalloonSize * unit;
        var sway = MathF.Sin(((float)Time.Time * 1.2f) + balloon.Phase) * 18 * unit;
        var x = (balloon.Across * (World.Screen.Width - size.X)) + sway;
        var y = World.Screen.Height - (balloon.Height * unit) - size.Y;
        return new ScreenRect(x, y, size.X, size.Y);
    }

    public ScreenRect BackArrowRect() => new(18 * Unit, 18 * Unit, 90 * Unit, 90 * Unit);

    public ScreenRect CoinPlateRect() => new(World.Screen.Width - (250 * Unit), 18 * Unit, 230 * Unit, 90 * Unit);

    protected override void InterfacePass()
    {
        // The back arrow is on top, so it takes its touch first; then the front balloons before those behind.
        var backPressed = Gui.Button(BackArrowRect());
        RisingBalloon? popped = null;
        for (var i = balloons.Count - 1; i >= 0 && popped is null; i--)
        {
            if (Gui.Button(RectOf(balloons[i]))) popped = balloons[i];
        }

        DrawBackdrop();
        foreach (var balloon in balloons) Gui.DrawTexture(RectOf(balloon), balloon.Sprite);
        DrawBursts();
        Gui.DrawTexture(CoinPlateRect(), CoinPlate);
        var plate = CoinPlateRect();
        Gui.DrawText(new ScreenRect(plate.X + (68 * Unit), plate.Y + (10 * Unit), 150 * Unit, 60 * Unit), CoinBank.Balance(World.Preferences).ToString(System.Globalization.CultureInfo.InvariantCulture), 40 * Unit, Text.DefaultColor);
        Gui.DrawTexture(BackArrowRect(), BackArrow);

        if (popped is not null) Pop(popped);
        if (backPressed) Exit?.OnBack();
    }

    private void Spawn()
    {
        if (balloons.Count >= MaxBalloons || Balloons.Length == 0) return;
        var random = World.Random;
        var sprite = Balloons[random.Range(0, Balloons.Length)];
        balloons.Add(new RisingBalloon(sprite, random.Range(0.05f, 0.95f), random.Range(60f, 95f), random.Range(0, MathF.Tau)) { Height = -BalloonSize.Y });
    }

    private void Pop(RisingBalloon balloon)
    {
        var rect = RectOf(balloon);
        balloons.Remove(balloon);
        Popped++;
        CoinBank.Add(World.Preferences, 1);
        bursts.Add(new BalloonBurst(new Vector2(rect.X + (rect.Width / 2), rect.Y + (rect.Height * 0.38f)) / Unit));
        Effects?.PlayOneShot(CoinGameSounds.BalloonPop);
        Effects?.PlayOneShot(CoinGameSounds.Chime(Popped - 1), 0.45f);
    }

    private void DrawBackdrop()
    {
        // The square sky covers the window whatever its shape, standing on its bottom edge so the meadow shows.
        var side = MathF.Max(World.Screen.Width, World.Screen.Height);
        Gui.DrawTexture(new ScreenRect((World.Screen.Width - side) / 2, World.Screen.Height - side, side, side), Backdrop);
    }

    private void DrawBursts()
    {
        var unit = Unit;
        var plate = CoinPlateRect();
        var plateCoin = new Vector2(plate.X + (42 * unit), plate.Y + (45 * unit));
        foreach (var burst in bursts)
        {
            var t = burst.Age / BurstSeconds;
            var centre = burst.Centre * unit;
            for (var i = 0; i < 8; i++)
            {
                var angle = i * MathF.Tau / 8;
                var reach = (20 + (110 * t)) * unit;
                var size = (40 * (1 - t) + 8) * unit;
                var at = centre + (new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * reach);
                Gui.DrawTexture(new ScreenRect(at.X - (size / 2), at.Y - (size / 2), size, size), Sparkle);
            }

            // Eased in, as the canvas games' coins fly: slow from the balloon, quick into the plate.
            var coinAt = Vector2.Lerp(centre, plateCoin, t * t);
            var coinSize = (80 - (32 * t)) * unit;
            Gui.DrawTexture(new ScreenRect(coinAt.X - (coinSize / 2), coinAt.Y - (coinSize / 2), coinSize, coinSize), Coin);
        }
    }
}
