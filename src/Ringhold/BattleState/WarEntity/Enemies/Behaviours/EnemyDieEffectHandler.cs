namespace Ringhold;

/// <summary>Adds an effect to the puff that every enemy dies in, for one too big to vanish in that alone.</summary>
public sealed class EnemyDieEffectHandler : EnemyHandler
{
    public required string effectName { get; init; }

    public required float effectScale { get; init; }

    protected override void OnDie() =>
        GameData.BattleEffectFactory.Play(effectName, m_Enemy.Root.Position, effectScale);
}
