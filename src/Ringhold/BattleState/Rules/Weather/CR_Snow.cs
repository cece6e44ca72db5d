namespace Ringhold;

/// <summary>Keeps all the player's structures cold.</summary>
public sealed class CR_Snow : ChallengeRule
{
    // Outlasts the 0.1 s between grants, so the cold has no gaps.
    private static readonly SBuffInfo coldBuff = new(StructureBuffType.Cold, 0.15f);
    private IntervalTimer checkTimer = new(0.1f);

    public override int ID => (int)ChallengeRuleName.Snow;

    public override void OnRuleAdd() => checkTimer.Reset();

    public override void OnRuleUpdate(float dt)
    {
        if (!checkTimer.Tick(dt))
            return;
        foreach (var structure in GameEntity.StructureCollection)
            structure.AddBuff(coldBuff);
    }
}
