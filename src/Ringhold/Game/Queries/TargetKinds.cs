namespace Ringhold;

/// <summary>Which kinds a mixed search looks for. They are listed in this order.</summary>
[Flags]
public enum TargetKinds
{
    None = 0,
    GroundEnemies = 1,
    EnemyStructures = 2,
    FlyingEnemies = 4,
    Structures = 8,

    /// <summary>What a blow or a blast of the player's reaches without leaving the ground.</summary>
    GroundFoes = GroundEnemies | EnemyStructures,
}
