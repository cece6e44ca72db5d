namespace Ringhold;

/// <summary>Keeps whatever hostile is inside blind, flyers too.</summary>
public sealed class BlindEnemy()
    : BuffingAreaEffect(new BuffInfo(BuffType.Blind, 1.2f), new EBuffInfo(EBuffName.Blind, 1.2f), reachesFlyers: true)
{
    public override int ID => 5;
}
