namespace Ringhold;

/// <summary>Sheds a crystal for every so much health it loses, but never more than one a hit.</summary>
public sealed class ES_DamageDropCrystal : EnemyStructureHandler
{
    private int currentDrop;

    public required int dropPerHP { get; init; }

    protected override void OnEnterBoard() => currentDrop = 1;

    protected override void OnHit(IAttacker attacker)
    {
        if (m_EStructure.CurrentHealth > m_EStructure.MaxHealth - dropPerHP * currentDrop)
            return;
        currentDrop++;
        if (GameData.BattleEffectFactory.GetEffect<DropItem>("DropCrystal") is not { } crystal)
            return;
        var edge = Position + Rng.Shared.Direction() * Rng.Shared.Range(0.4f, 0.6f);
        crystal.MoveTo(edge);
        crystal.SetCrystal(edge, m_EStructure.GFX.SceneObject.Position, canPickWhenFly: false);
    }
}
