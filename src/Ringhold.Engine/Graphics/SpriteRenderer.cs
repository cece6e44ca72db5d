namespace Ringhold.Engine;

/// <summary>Shows a sprite with its pivot at the object's position.</summary>
public sealed class SpriteRenderer(Sprite? sprite = null) : Renderer, IColored
{
    public Sprite? Sprite { get; set; } = sprite;

    public Color Color { get; set; } = Color.White;

    /// <summary>Sizes the picture alone, leaving the object's scale to whatever animates it.</summary>
    public float DrawScale { get; set; } = 1;

    internal override bool IsBlank => Color.A <= 0;

    internal override void Draw(Painter painter, in Matrix3x2 worldToScreen)
    {
        if (Sprite is not { } shown)
            return;
        var localToScreen = SceneObject.WorldMatrix * worldToScreen;
        if (DrawScale != 1)
            localToScreen = Matrix3x2.CreateScale(DrawScale) * localToScreen;
        painter.DrawSprite(shown, localToScreen, Color, Effects);
    }
}
