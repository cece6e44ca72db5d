namespace Ringhold;

/// <summary>The enemy cannot be frozen.</summary>
public sealed class EnemyAntiFrostHandler : EnemyHandler
{
    protected override void OnSpawn() => m_Enemy.IsAntiFrost = true;
}
