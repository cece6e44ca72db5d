namespace Ringhold;

/// <summary>Hops up with the population that was gained.</summary>
public sealed class JumpHouse : JumpCoin
{
    public required WorldText amountText { get; init; }

    public void SetValue(Vector2 pos, int amount)
    {
        amountText.Text = GameData.NumbetToSpriteConvertor(amount);
        SetValue(pos);
    }
}
