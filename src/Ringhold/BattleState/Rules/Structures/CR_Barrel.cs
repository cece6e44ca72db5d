namespace Ringhold;

/// <summary>A destroyed structure blows up and hurts its neighbours, which may set them off in turn.</summary>
public sealed class CR_Barrel : ChallengeRule
{
    private const float ExplosionRange = 1;

    public override int ID => (int)ChallengeRuleName.Barrel;

    public override void OnStructureDie(Structure structure)
    {
        var centre = structure.Position;
        GameData.BattleEffectFactory.Play("Pat_GrenadeExplosion", centre, 2 * ExplosionRange);
        GameData.FindStructureInRange(centre, ExplosionRange).DamageAll(centre, (int)KeyValue, structure);
    }
}
