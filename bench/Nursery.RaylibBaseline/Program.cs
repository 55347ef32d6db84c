using System.Globalization;
using Nursery.Desktop.Launch;

namespace Nursery.RaylibBaseline;

/// <summary>
/// The bare Raylib-cs yardsticks the game is measured against (bench/compare runs them beside the game):
/// "startup" opens a bare window and reports when its first frame is shown;
/// "window SECONDS [WxH]" keeps a bare window open (960 x 640 unless given), clearing at 60 fps, and prints its memory;
/// "quads FILE WxH SECONDS [capped]" draws a screen's quads dumped by the game's --dump-draw-list, uncapped
/// unless capped (60 fps), and prints frame statistics and memory;
/// "renderer SCENE SECONDS" draws a scene with the game's renderer and with DrawTexturePro on alternate frames;
/// "sprites [SECONDS]" draws the bench scene's 1,000 sprites at 1920 x 1080;
/// "list" prints the game's built screens and scenes, one a line, for the compare script.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        var mode = args.Length > 0 ? args[0] : "sprites";
        return mode switch
        {
            "startup" => BareWindow.Start(),
            "window" when args.Length == 2 => BareWindow.Idle(Seconds(args[1]), WindowSize.Default),
            "window" when args.Length == 3 && WindowSize.TryParse(args[2], out var size) => BareWindow.Idle(Seconds(args[1]), size),
            "quads" when args.Length is 4 or 5 => QuadLoop.Run(args[1], args[2], Seconds(args[3]), capped: args.Length == 5 && args[4] == "capped"),
            "renderer" when args.Length == 3 => RendererLoop.Run(args[1], Seconds(args[2])),
            "sprites" => SpriteLoop.Run(args.Length > 1 ? Seconds(args[1]) : 10),
            "list" => ScreenList.Print(),
            _ => Usage(),
        };
    }

    private static double Seconds(string text) => double.Parse(text, CultureInfo.InvariantCulture);

    private static int Usage()
    {
        Console.Error.WriteLine("usage: Nursery.RaylibBaseline startup | window SECONDS [WxH] | quads FILE WxH SECONDS [capped] | renderer SCENE SECONDS | sprites [SECONDS] | list");
        return 2;
    }
}
