/*
 * Pays out as it dies, at the body, which in flight is away from Position.
 */
namespace Ringhold;

/// <summary>A drop worth coins.</summary>
public sealed class DropCrystal : DropItem
{
    private const int Worth = 20;

    protected override void OnDie()
    {
        base.OnDie();
        BattleManager.Instance.GetCoin(Worth, transBody.Position);
    }
}
