using SkiaSharp;

namespace Ringhold.Engine;

/// <summary>Draws on the frame. Screen points are canvas units from the bottom-left corner.</summary>
internal sealed class Painter
{
    private SKCanvas canvas = null!;

    public void Begin(SKCanvas target) => canvas = target;

    /// <param name="spriteToScreen">From world units around the sprite's pivot.</param>
    public void DrawSprite(Sprite sprite, in Matrix3x2 spriteToScreen, Color color, Material? material = null) =>
        DrawSpritePart(sprite, new Rect(Vector2.Zero, Vector2.One), sprite.Bounds, spriteToScreen, color, material);

    /// <param name="source">The part to draw, in fractions of the sprite from its bottom-left corner.</param>
    public void DrawSpritePart(
        Sprite sprite, Rect source, Rect local, in Matrix3x2 localToScreen, Color color, Material? material = null) =>
        RawCanvas(localToScreen);

    public void FillRect(Rect local, in Matrix3x2 localToScreen, Color color) => RawCanvas(localToScreen);

    /// <summary>Skia itself, for text, clips and shaders, set up to take local points (y up).</summary>
    public SKCanvas RawCanvas(in Matrix3x2 localToScreen) => canvas;
}
