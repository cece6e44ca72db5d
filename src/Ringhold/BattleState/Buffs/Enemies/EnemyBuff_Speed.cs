/*
 * Adds 1 to the enemy's speed bonus at the start and takes the same 1 off at the end.
 */
namespace Ringhold;

/// <summary>The enemy walks faster.</summary>
public sealed class EnemyBuff_Speed : EnemyBuff
{
    private const float Boost = 1;

    public override int ID => (int)BuffType.Speed;

    protected override void OnStart() => ChangeSpeed(Boost);

    protected override void OnEnd() => ChangeSpeed(-Boost);
}
