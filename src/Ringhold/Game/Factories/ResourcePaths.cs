namespace Ringhold;

/// <summary>The resource folders: where templates are put, and where the factories look for them.</summary>
public static class ResourcePaths
{
    public const string Building = "Prefabs/Building";
    public const string Turret = "Prefabs/Turret";
    public const string Bullet = "Prefabs/Bullet";
    public const string Enemy = "Prefabs/Enemy";
    public const string Area = "Prefabs/Area";
    public const string EObj = "Prefabs/EObj";
    public const string EnemyStructure = "Prefabs/EnemyStructure";
    public const string BattleEffect = "Prefabs/BattleEffect/";
    public const string Effect = "Prefabs/Effect/";
    public const string UIIcon = "Prefabs/UI/";
}
