namespace Ringhold;

/// <summary>Lowers the battle's blizzard modifier when it is gone.</summary>
public sealed class SnowMan : EnemyStructure
{
    private const float BlizzardRelief = 0.4f;

    protected override void OnDie()
    {
        base.OnDie();
        GameRes.BlizzardLastModify -= BlizzardRelief;
    }
}
