namespace Ringhold;

/// <summary>Hurts whatever hostile stands on the ground inside, as a spell.</summary>
public sealed class DamageEnemy : AreaEffect
{
    private readonly TempShooter caster = new(DamageType.Normal, AttackSource.Spell);

    public override int ID => 0;

    public override void Trigger() => GameData.FindTargetsInRange(TargetKinds.GroundFoes, m_Area.Position, radius)
        .DamageAll(m_Area.Position, (int)keyValue1, caster);
}
