/*
 * Each 40 s of battle, OnRuleUpdate has AttachVines put vines on randomly selected structures,
 * then works out the size of the next attack. The gauge shows the timer's progress, and OnRuleAdd
 * resets all counters.
 */
namespace Ringhold;

/// <summary>Vines seize the player's structures at intervals, more and tougher ones as the battle wears on.</summary>
public sealed class CR_Vining : ChallengeRule
{
    private const string Vine = "ViningPlant";
    private const int ViningAcceleration = 3;
    private const int BonusHP = 20;

    private IntervalTimer viningTimer = new(40);
    private int viningTimes;
    private int viningAmount = 1;

    public override int ID => (int)ChallengeRuleName.Vining;

    /// <summary>Vines taken off each attack; a negative amount adds some.</summary>
    public int ReduceAmount { get; set; }

    private static ViningProgress Gauge => BattleManager.Instance.WaveSystem.ViningProgress;

    public override void OnRuleAdd()
    {
        viningTimer.Reset();
        ReduceAmount = viningTimes = 0;
        viningAmount = 1;
        Gauge.FillAmount = 0;
        Gauge.SceneObject.Active = true;
    }

    public override void OnRuleUpdate(float dt)
    {
        if (GameRes.GamePeriod != GamePeriod.Battle)
            return;
        if (viningTimer.Tick(dt))
        {
            AttachVines();
            // The first four attacks count 1 vine each, the fifth 2, the sixth 3. From the seventh
            // on it is 4: viningTimes rests at 6, where 6 % 3 + 1 = 1 is below 4.
            if (viningTimes % ViningAcceleration + 1 >= viningAmount && ++viningTimes > ViningAcceleration)
                viningAmount++;
        }

        Gauge.FillAmount = viningTimer.Progress;
    }

    private void AttachVines()
    {
        // Stunned structures and the centre base cannot be hosts.
        var hosts = GameEntity.StructureCollection.Behaviors.Where(s => !s.IsStun && s is not CenterBase).ToList();
        foreach (var index in GameData.SelectNoRepeat(hosts.Count, Math.Max(0, viningAmount - ReduceAmount), 0))
        {
            if (GameData.WarEntityFactory.GetEnemyStructure(Vine) is not { } vine)
                return;
            vine.SetAtt(Vine);
            // Grows with viningAmount before any reduction: at 2, each vine gains 40 health.
            vine.MaxHealth += viningAmount * BonusHP;
            vine.SceneObject.Get<AttacherEStructureHandler>().Attach(hosts[index]);
        }
    }
}
