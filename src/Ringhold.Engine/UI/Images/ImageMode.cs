namespace Ringhold.Engine;

/// <summary>How a sprite covers its image's rectangle.</summary>
public enum ImageMode
{
    /// <summary>Stretched. A sprite with a nine-slice border keeps that border at its own size.</summary>
    Stretch,

    /// <summary>As large as fits without being distorted, in the middle.</summary>
    KeepAspect,

    /// <summary>Repeated at its own size, and slid by the material's texture offset.</summary>
    Tiled,
}
