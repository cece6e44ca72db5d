namespace Ringhold.Engine;

/// <summary>Shows a sprite with its pivot at the object's position.</summary>
public sealed class SpriteRenderer(Sprite? sprite = null) : Renderer, IColored
{
    public Sprite? Sprite { get; set; } = sprite;

    public Color Color { get; set; } = Color.White;

    /// <summary>When set, the sprite repeats over an area of this size, slid by the material's texture offset.</summary>
    public Vector2? TiledSize { get; set; }

    internal override void Draw(Painter painter, in Matrix3x2 worldToScreen)
    {
        if (Sprite is { } shown)
            painter.DrawSprite(shown, SceneObject.WorldMatrix * worldToScreen, Color, Effects);
    }
}
