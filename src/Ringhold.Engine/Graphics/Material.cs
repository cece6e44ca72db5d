namespace Ringhold.Engine;

/// <summary>The effects a picture is drawn with. Pictures that share one flash, fade and grey out together.</summary>
/// <param name="owner">Tweens of the material end with this object.</param>
public sealed class Material(SceneObject owner)
{
    public Color HitEffectColor { get; set; } = Color.White;

    /// <summary>
    /// 0 leaves the picture as it is; 1 paints it with <see cref="HitEffectColor"/>. Its dark lines are spared, so that
    /// something under a hail of hits can still be recognised.
    /// </summary>
    public float HitEffectBlend { get; set; }

    /// <summary>The opacity of a bright rim around the picture's shape.</summary>
    public float OutlineAlpha { get; set; }

    public float HsvSaturation { get; set; } = 1;

    public float HsvBright { get; set; } = 1;

    public float Alpha { get; set; } = 1;

    /// <summary>The fraction of the picture's height that is cut off at the bottom.</summary>
    public float ClipUvDown { get; set; }

    /// <summary>How far a repeating texture is slid, in repeats.</summary>
    public Vector2 TextureOffset { get; set; }

    internal SceneObject Owner => owner;
}
