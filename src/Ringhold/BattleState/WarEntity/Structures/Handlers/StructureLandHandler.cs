/*
 * Plays the landing of a placed structure in response to OnLandAction: enemies and neighbouring
 * structures are pushed first, then a routine drops and squashes the picture while the body is
 * heavy. Landing and ComeToRest share the two tweens and the body's mass. Every board change ends
 * in ComeToRest, so an interrupted landing leaves no offset, scale or mass behind.
 */
namespace Ringhold;

/// <summary>Drops a placed structure onto the board with a squash, and shoves aside whatever stood there.</summary>
public sealed class StructureLandHandler : StructureHandler
{
    private const float Beat = 0.08f;
    private const float DropHeight = 0.5f;
    private const float EnemyReach = 0.2f;
    private const float BounceReach = 0.8f;

    // So heavy that its neighbours give way and it stays where the player put it.
    private const float LandingMass = 30;

    private float initMass;
    private Tween? falling;
    private Tween? squashing;

    public float PushDis { get; set; } = 0.8f;

    public float BounceStrength { get; set; } = 6;

    public float PushTime { get; set; } = 0.5f;

    public bool applyBuff { get; init; }

    public BuffInfo buffInfo { get; init; }

    public EBuffInfo eBuffInfo { get; init; }

    protected override void OnStructureAwake(Structure structure)
    {
        // Taken once, before any landing has changed the mass, so that it can be restored in every
        // later life.
        initMass = structure.Rig.Mass;
        structure.OnLandAction += Land;
        structure.OnBoardChange += _ => ComeToRest();
    }

    private void Land()
    {
        PushEnemies();
        PushStructures();
        // Must come before the new routine starts: it stops a landing still under way, whose
        // remaining steps would otherwise fight over the same scale and reset the mass too early.
        ComeToRest();
        StartRoutine(Landing());
    }

    private void PushEnemies()
    {
        var position = m_Structure.Position;
        var reach = m_Structure.Radius + EnemyReach;
        foreach (var enemy in GameData.FindAllEnemiesInRange(position, reach))
        {
            // The point lies on the enemy's own line from the board's origin, PushDis further out
            // than the structure. With the structure at (3, 0) and an enemy at (2.9, 0), it is
            // (3.8, 0) by default.
            enemy.BonuceBack(enemy.Position.Normalized() * (position.Length() + PushDis), PushTime);
            if (applyBuff)
                enemy.AddBuff(buffInfo);
        }

        if (!applyBuff)
            return;
        foreach (var enemyStructure in GameData.FindEnemyStructureInRange(position, reach))
            enemyStructure.AddBuff(eBuffInfo);
    }

    private void PushStructures()
    {
        foreach (var other in GameData.FindStructureInRange(m_Structure.Position, m_Structure.Radius))
        {
            var away = other.Position - m_Structure.Position;
            // The push fades in a straight line with distance: at 0.4 it is (1 - 0.4 / 0.8) * 6 =
            // 3 by default. Beyond 0.8 the term turns negative, and Math.Max keeps it from
            // becoming a pull.
            other.Rig.AddImpulse(away.Normalized() * Math.Max(0, (1 - away.Length() / BounceReach) * BounceStrength));
        }
    }

    private IEnumerator<Wait> Landing()
    {
        var root = m_Structure.Root;
        m_Structure.Rig.Mass = LandingMass;
        root.LocalY = DropHeight;
        // Three beats, 0.24 seconds, to match the three squashes below.
        falling = root.TweenLocalY(0, 3 * Beat);
        yield return Squash(0.8f, 1.2f);
        GameData.BattleEffectFactory.GetBattleEffect("Pat_Land")?.AttachTo(SceneObject);
        yield return Squash(1.2f, 0.8f);
        yield return Squash(1, 1);
        m_Structure.Rig.Mass = initMass;
    }

    private Wait Squash(float width, float height)
    {
        squashing = m_Structure.Root.TweenScale(new Vector2(width, height), Beat);
        return Wait.Seconds(Beat);
    }

    // A landing can be cut short: by a swallower, by death or by another landing.
    private void ComeToRest()
    {
        // The routine goes first, or it could start another squash after the tweens are killed.
        StopRoutines();
        falling?.Kill();
        squashing?.Kill();
        m_Structure.Root.LocalY = 0;
        m_Structure.Root.SetScale(1);
        m_Structure.Rig.Mass = initMass;
    }
}
