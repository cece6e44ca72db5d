using SkiaSharp;

namespace Ringhold.Engine;

/// <summary>The engine's values in Skia's terms.</summary>
internal static class Skia
{
    public static SKSamplingOptions Smooth { get; } = new(SKFilterMode.Linear);

    public static SKColor ToSkia(this Color color)
    {
        var bytes = Vector4.ClampNative(color.AsVector(), Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return new SKColor((byte)bytes.X, (byte)bytes.Y, (byte)bytes.Z, (byte)bytes.W);
    }

    public static SKRect ToSkia(this Rect rect) => new(rect.Min.X, rect.Min.Y, rect.Max.X, rect.Max.Y);

    public static SKMatrix ToSkia(this in Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
}
