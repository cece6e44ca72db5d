namespace Ringhold.Engine;

/// <summary>
/// A disc, ring or vignette of any size around the object. The colour fades in between the two inner radii and out
/// between the two outer ones; all are scaled with the object.
/// </summary>
public sealed class RingRenderer : Renderer, IColored
{
    public Color Color { get; set; } = Color.White;

    /// <summary>0 for a filled disc.</summary>
    public FloatRange InnerRadius { get; set; }

    /// <summary>Null to reach to the edges of the screen.</summary>
    public FloatRange? OuterRadius { get; set; }

    internal override void Draw(Painter painter, in Matrix3x2 worldToScreen)
    {
    }
}
