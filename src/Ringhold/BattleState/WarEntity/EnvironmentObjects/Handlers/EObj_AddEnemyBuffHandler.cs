namespace Ringhold;

/// <summary>Gives a buff to the ground enemies around it twice a second.</summary>
public sealed class EObj_AddEnemyBuffHandler : EobjHandler
{
    private IntervalTimer findTimer = new(0.5f);

    public required float range { get; init; }

    public required BuffInfo buffInfo { get; init; }

    public override void OnObjUpdate(float dt)
    {
        if (!findTimer.Tick(dt))
            return;
        foreach (var enemy in GameData.FindEnemyInRange(m_EObj.Position, range))
            enemy.AddBuff(buffInfo);
    }
}
