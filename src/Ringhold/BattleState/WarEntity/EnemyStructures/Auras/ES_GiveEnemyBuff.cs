namespace Ringhold;

/// <summary>Keeps buffing the enemies in its range, on the ground and in the air.</summary>
public sealed class ES_GiveEnemyBuff : PulsingHandler
{
    public required float interval { get; init; }

    public required BuffInfo buffInfo { get; init; }

    protected override float Period => interval;

    protected override void Pulse()
    {
        foreach (var enemy in GameData.FindAllEnemiesInRange(Position, m_EStructure.Range))
            enemy.AddBuff(buffInfo);
    }
}
