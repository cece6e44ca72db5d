namespace Ringhold;

/// <summary>The cap of snow on a structure.</summary>
public sealed class CoverSnow : ReuseableObject
{
    /// <summary>From whole to almost gone.</summary>
    public required Sprite[] snowSprites { get; init; }

    public required SpriteRenderer snowSpriteSR { get; init; }

    public void CoverSnowed() => snowSpriteSR.Sprite = snowSprites[0];

    public IEnumerator<Wait> UnCoverCor() => snowSpriteSR.PlayFrames(snowSprites.Skip(1), 0.08f);
}
