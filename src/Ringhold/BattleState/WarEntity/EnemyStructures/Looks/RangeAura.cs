namespace Ringhold;

/// <summary>Keeps a ring on the ground as wide as an enemy structure's range, which may grow.</summary>
public sealed class RangeAura(EnemyStructure owner) : Component, ILateUpdatable
{
    public void LateUpdate() => SceneObject.SetScale(RingScale.For(owner.Range));
}
