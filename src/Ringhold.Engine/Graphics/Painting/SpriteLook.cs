namespace Ringhold.Engine;

/// <summary>
/// The ways a sprite is rasterised. Material effects are layers of these, so they never break a batch.
/// </summary>
internal enum SpriteLook
{
    Plain,
    Grey,

    /// <summary>Its shape in white.</summary>
    Silhouette,

    /// <summary>Its shape in white, less its dark lines.</summary>
    Fill,

    /// <summary>A white band around its shape.</summary>
    Rim,
}
