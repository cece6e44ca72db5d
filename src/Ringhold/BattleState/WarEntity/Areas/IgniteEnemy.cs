namespace Ringhold;

/// <summary>Keeps whatever hostile stands on the ground inside burning.</summary>
public sealed class IgniteEnemy()
    : BuffingAreaEffect(new BuffInfo(BuffType.Ignite, 1.2f), new EBuffInfo(EBuffName.Ignite, 1.2f))
{
    public override int ID => 6;
}
