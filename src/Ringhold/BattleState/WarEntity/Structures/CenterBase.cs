namespace Ringhold;

/// <summary>The building in the middle of the ring. When it leaves the board, the battle is lost.</summary>
public sealed class CenterBase : Building
{
    public override void OnSpawn()
    {
        base.OnSpawn();
        GameRes.CenterBase = this;
    }

    public override void OnUnSpawn()
    {
        base.OnUnSpawn();
        GameRes.CenterBase = null;
        // The test scene has a base but no battle to lose.
        if (BattleManager.Exists)
            BattleManager.Instance.ChangePeroid(GamePeriod.End);
    }
}
