namespace Ringhold;

/// <summary>
/// How a thing that earns by itself pays: its picture's child "CollectSR" glows, then a crystal comes.
/// </summary>
internal sealed class CollectGlow(WarEntity owner, SpriteRenderer gfx, Color clearColor, Color fullColor)
{
    private readonly SpriteRenderer collectSR = gfx.SceneObject.Child("CollectSR").Get<SpriteRenderer>();

    /// <summary>Makes the whole picture glow, for one that has no glow of its own drawn.</summary>
    public void CoverPicture() => collectSR.Sprite = gfx.Sprite;

    public void Clear() => collectSR.Color = clearColor;

    public IEnumerator<Wait> Collecting()
    {
        yield return Wait.For(collectSR.Glow(clearColor, fullColor));
        BattleManager.Instance.GetCoin(Spoils.CoinsPerCrystal, owner.Position);
    }
}
