namespace Ringhold;

/// <summary>A blast of snow that freezes every enemy on the board, flying or not.</summary>
public sealed class Blizzard : BattlePartical
{
    private static readonly BuffInfo frostBuff = new(BuffType.Frost, 8);

    public override void OnSpawn()
    {
        base.OnSpawn();
        StartRoutine(Freeze());
    }

    private static IEnumerator<Wait> Freeze()
    {
        yield return Wait.Seconds(0.5f);
        foreach (var enemy in GameEntity.AllEnemies())
        {
            if (!enemy.IsDie)
                enemy.AddBuff(frostBuff);
        }
    }
}
