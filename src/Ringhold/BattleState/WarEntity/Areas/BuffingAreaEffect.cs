namespace Ringhold;

/// <summary>Keeps a buff on the enemies inside, and on the enemy structures if it has one for them.</summary>
public abstract class BuffingAreaEffect(BuffInfo buffInfo, EBuffInfo? ebuffInfo = null, bool reachesFlyers = false)
    : AreaEffect
{
    public override void Trigger()
    {
        var centre = m_Area.Position;
        var enemies = reachesFlyers
            ? GameData.FindAllEnemiesInRange(centre, radius)
            : GameData.FindEnemyInRange(centre, radius);
        foreach (var enemy in enemies)
            enemy.AddBuff(buffInfo);
        if (ebuffInfo is null)
            return;
        foreach (var structure in GameData.FindEnemyStructureInRange(centre, radius))
            structure.AddBuff(ebuffInfo.Value);
    }
}
