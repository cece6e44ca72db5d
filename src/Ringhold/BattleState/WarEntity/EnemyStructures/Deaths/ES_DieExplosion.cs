namespace Ringhold;

/// <summary>Blows up when it is destroyed, and hurts all on the ground in its range, friend or foe.</summary>
public sealed class ES_DieExplosion : EnemyStructureHandler
{
    private const TargetKinds Victims = TargetKinds.GroundFoes | TargetKinds.Structures;

    private readonly TempShooter tempShooter = new(DamageType.Fire, AttackSource.EnemyStructure);

    public required int explosionDamage { get; init; }

    public required string explosionPat { get; init; }

    public required string explosionSound { get; init; }

    protected override void OnKilled()
    {
        var range = m_EStructure.Range;
        GameData.BattleEffectFactory.Play(explosionPat, Position, 2 * range);
        GameData.FindTargetsInRange(Victims, Position, range).DamageAll(Position, explosionDamage, tempShooter);
        Sound.Instance.PlayPitchEffect(explosionSound);
    }
}
