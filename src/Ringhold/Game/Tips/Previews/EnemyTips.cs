/*
 * Fills an enemy's tip from its data row, with health scaled for the battle and the other figures
 * as the row gives them.
 */
namespace Ringhold;

/// <summary>What an enemy does, and how strong it is in this battle.</summary>
public sealed class EnemyTips : PreviewTips
{
    public required TipHeading heading { get; init; }

    public required StatRow health { get; init; }

    public required StatRow attack { get; init; }

    public required StatRow fire { get; init; }

    public required StatRow armour { get; init; }

    public required StatRow range { get; init; }

    public void SetTips(EnemyExcel.SheetData enemy)
    {
        heading.Set(enemy.name, GameData.UIIconFactory.GetEnemyIcon(enemy.name), enemy.enemytags);
        // With a modifier of 1.5, a base health of 30 shows as 45.
        health.Set(Maths.RoundToInt(GameRes.EnemyHealthModify * enemy.health).Plain());
        attack.Set(enemy.attack.Plain());
        fire.Set(enemy.attackSpeed.Written());
        armour.Set(enemy.armour.Plain());
        // The row is hidden for an enemy without the Ranged tag.
        range.Set(enemy.range.Written(), enemy.enemytags.Contains(EnemyTag.Ranged));
    }
}
