/*
 * Adds intensifyValue to one of the battle-wide values in GameRes, picked by modifyType, at the
 * moment of the kill. Nothing here takes it back, and a type without a case changes nothing.
 */
namespace Ringhold;

/// <summary>Grants a bonus for the rest of the battle when it is destroyed.</summary>
public sealed class ES_DieModifyGiver : EnemyStructureHandler
{
    public required ModifyType modifyType { get; init; }

    public required float intensifyValue { get; init; }

    protected override void OnKilled()
    {
        switch (modifyType)
        {
            case ModifyType.TurretFireRate:
                GameRes.TurretFirerateIntensify += intensifyValue;
                break;
            case ModifyType.CollectRate:
                GameRes.CollectRateIntensify += intensifyValue;
                break;
            case ModifyType.EnemyFrostTime:
                GameRes.FrostTimeModify += intensifyValue;
                break;
            case ModifyType.EnemyAttackSpeed:
                // Subtracted, since a bonus for the player means slower enemies: 0.2 lowers the
                // modifier by 0.2.
                GameRes.EnemyAttackSpeedModify -= intensifyValue;
                break;
        }
    }
}
