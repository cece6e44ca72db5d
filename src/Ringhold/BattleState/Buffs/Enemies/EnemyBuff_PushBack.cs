namespace Ringhold;

/// <summary>Knocks the enemy a unit away from the centre, and not again for as long as it lasts.</summary>
public sealed class EnemyBuff_PushBack : EnemyBuff
{
    private const float SlideTime = 0.5f;

    public override int ID => (int)BuffType.PushBack;

    protected override void OnStart() =>
        m_Enemy.BonuceBack(m_Enemy.Position + m_Enemy.Position.Normalized(), SlideTime);
}
