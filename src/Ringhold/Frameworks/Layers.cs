namespace Ringhold;

/// <summary>The physics layers. <see cref="GameData"/> has the masks made of them.</summary>
public static class Layers
{
    public const int Environment = 6;
    public const int Structure = 8;
    public const int EnemyStructure = 12;

    /// <summary>The trigger circles that clear fog.</summary>
    public const int Light = 13;
    public const int Fog = 15;
}
