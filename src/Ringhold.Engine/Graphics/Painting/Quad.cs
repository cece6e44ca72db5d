using SkiaSharp;

namespace Ringhold.Engine;

/// <summary>
/// Four screen points to be filled. The edge from A to B takes the first colour and the bottom of the picture; C
/// follows B around.
/// </summary>
internal struct Quad
{
    public Vector2 A, B, C, D;
    public SKColor First, Second;

    /// <summary>None for a flat colour.</summary>
    public Sprite? Sprite;

    /// <summary>The part of the sprite, in fractions of it; once the quad is placed, its texture coordinates.</summary>
    public Rect Source;

    /// <summary>Where the sprite lies, once it is placed; until then none.</summary>
    public AtlasPage? Page;

    public SpriteLook Look;

    /// <summary>The size at which the sprite is wanted from the <see cref="Atlas"/>.</summary>
    public int Bucket;
}
