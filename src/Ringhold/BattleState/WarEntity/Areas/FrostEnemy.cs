namespace Ringhold;

/// <summary>Keeps the ground enemies inside frozen.</summary>
public sealed class FrostEnemy()
    : BuffingAreaEffect(new BuffInfo(BuffType.Frost, 2))
{
    public override int ID => 3;
}
