/*
 * Converts the engine's colours, rectangles and matrices to Skia's types, keeping no state between
 * calls.
 */
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Ringhold.Engine;

/// <summary>The engine's values in Skia's terms.</summary>
internal static class Skia
{
    public static SKSamplingOptions Smooth { get; } = new(SKFilterMode.Linear);

    public static SKColor ToSkia(this Color color)
    {
        var channels = Vector128.Create(color.B, color.G, color.R, color.A);
        var scaled = Vector128.ClampNative(channels, Vector128<float>.Zero, Vector128<float>.One) * 255;
        // Adding a half makes truncation round: 0.5 becomes 127.5, then 128.
        var whole = Vector128.ConvertToInt32Native(scaled + Vector128.Create(0.5f)).AsByte();
        // Takes each lane's lowest byte, packing B, G, R, A into 0xAARRGGBB.
        var lowBytes = Vector128.Create(0x0c080400u).AsByte();
        return new SKColor(Vector128.Shuffle(whole, lowBytes).AsUInt32().ToScalar());
    }

    public static SKRect ToSkia(this Rect rect) => new(rect.Min.X, rect.Min.Y, rect.Max.X, rect.Max.Y);

    /// <summary>
    /// Transposed, because Skia multiplies column vectors and Matrix3x2 row vectors.
    /// </summary>
    public static SKMatrix ToSkia(this in Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
}
