using Nursery.Engine.Rendering;

namespace Nursery.Desktop.Graphics;

/// <summary>A straight-alpha engine colour as premultiplied bytes, the form the blend mode expects.</summary>
public readonly record struct PremultipliedColor(byte R, byte G, byte B, byte A)
{
    public static PremultipliedColor From(Color color)
    {
        var a = Math.Clamp(color.A, 0f, 1f);
        return new PremultipliedColor(ToByte(color.R * a), ToByte(color.G * a), ToByte(color.B * a), ToByte(a));
    }

    public bool IsInvisible => A == 0;

    private static byte ToByte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0f, 1f) * 255f);
}
