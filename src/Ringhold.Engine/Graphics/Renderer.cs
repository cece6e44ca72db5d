namespace Ringhold.Engine;

/// <summary>
/// Something seen in the world. Higher orders are in front, and within one order what is lower on screen.
/// </summary>
public abstract class Renderer : Component, IVisual
{
    private Material? material;

    public bool Enabled { get; set; } = true;

    public int SortingOrder { get; set; }

    /// <summary>Its own, until it is given another renderer's to share.</summary>
    public Material Material
    {
        get => material ??= new Material(SceneObject);
        set => material = value;
    }

    /// <summary>Whether it has nothing to show just now, and need not even be sorted.</summary>
    internal virtual bool IsBlank => false;

    /// <summary>The material, without making one for the many renderers that never use any.</summary>
    private protected Material? Effects => material;

    internal abstract void Draw(Painter painter, in Matrix3x2 worldToScreen);

    /// <summary>The colour with the material's opacity, for shapes that have no other use for a material.</summary>
    private protected Color Faded(Color color) => color.WithAlpha(color.A * (material?.Alpha ?? 1));
}
