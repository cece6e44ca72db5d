namespace Ringhold;

/// <summary>Hands protection to the ground enemies that touch it. No buff answers to that yet.</summary>
public sealed class ES_ProtectEnemy : PulsingHandler
{
    private const float Reach = 0.6f;

    private static readonly BuffInfo protectBuff = new(BuffType.Protect, 0.12f);

    public float interval { get; init; } = 0.1f;

    protected override float Period => interval;

    protected override void Pulse()
    {
        foreach (var enemy in GameData.FindEnemyInRange(Position, Reach))
            enemy.AddBuff(protectBuff);
    }
}
