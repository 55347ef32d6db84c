using SkiaSharp;
using Svg.Skia;

namespace Nursery.Desktop.Graphics;

/// <summary>
/// The first SVG a process reads costs a few hundred milliseconds of library start-up and JIT.
/// Reading a small one on a worker thread at launch pays that while the command line is read and
/// the window opens, instead of on the way to the first frame.
/// </summary>
public static class SvgWarmUp
{
    private const string Sample =
        """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8" width="8" height="8">
          <defs><linearGradient id="g"><stop offset="0" stop-color="#fff"/><stop offset="1" stop-color="#000"/></linearGradient></defs>
          <rect width="8" height="8" rx="2" fill="url(#g)" opacity="0.5"/>
          <circle cx="4" cy="4" r="2" fill="#ffd93d" stroke="#5a4050" stroke-width="1"/>
          <ellipse cx="4" cy="4" rx="2" ry="1" transform="rotate(30 4 4)"/>
          <path d="M1 1 Q4 0 7 1 L7 7 Z" stroke-linejoin="round" stroke-linecap="round"/>
          <polygon points="1,1 2,3 3,1"/>
        </svg>
        """;

    public static void Start() => Task.Run(Run);

    private static void Run()
    {
        try
        {
            using var svg = SKSvg.CreateFromSvg(Sample);
            if (svg.Picture is { } picture) SkiaPixels.Draw(8, 8, canvas => canvas.DrawPicture(picture));
        }
        catch (Exception)
        {
            // Only a head start: the real load reports any problem.
        }
    }
}
