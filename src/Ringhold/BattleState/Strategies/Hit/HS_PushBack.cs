namespace Ringhold;

/// <summary>An enemy so light that spells blow it outwards, as many units as its value.</summary>
public sealed class HS_PushBack : ReactionStrategy
{
    public override int ID => (int)HitStategyType.PushBack;

    protected override void React(Vector2 pos, IAttacker attacker, IDamageable carrier)
    {
        if (carrier is Enemy enemy && attacker.AttackSource == AttackSource.Spell)
            enemy.BonuceBack(enemy.Position + enemy.Position.Normalized() * KeyValue, 0.5f);
    }
}
