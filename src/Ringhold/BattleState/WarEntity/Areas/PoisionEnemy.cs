namespace Ringhold;

/// <summary>Keeps whatever hostile stands on the ground inside poisoned.</summary>
public sealed class PoisionEnemy()
    : BuffingAreaEffect(new BuffInfo(BuffType.Poision, 2.1f), new EBuffInfo(EBuffName.Poision, 2.1f))
{
    public override int ID => 4;
}
