namespace Ringhold;

/// <summary>A drop that is only there for the fun of picking it.</summary>
public sealed class DropApple : DropItem
{
    protected override void OnDie()
    {
        base.OnDie();
        GameData.BattleEffectFactory.GetEffect("BonusApple")?.MoveTo(Position);
    }
}
