/*
 * Placed structures and cast spells feed one counter, which the gauge shows as active tiles. The
 * eighth starts Storm as a routine on the battle manager and sets the counter back to 0, so
 * counting goes on while the storm plays.
 */
namespace Ringhold;

/// <summary>Every eighth card played releases a blizzard, which freezes the enemies on the ground.</summary>
public sealed class CR_Blizzard : ChallengeRule
{
    private const int MaxStack = 8;

    private static readonly BuffInfo frostBuff = new(BuffType.Frost, 10);
    private int currentStack;

    public override int ID => (int)ChallengeRuleName.Blizzard;

    private static EarthquakeProgress Gauge => BattleManager.Instance.WaveSystem.EarthquakeProgress;

    public override void OnRuleAdd()
    {
        currentStack = 0;
        Gauge.SceneObject.Active = true;
        Gauge.Init(MaxStack);
    }

    public override void OnStructurePlaced(Structure structure) => AddStack();

    public override void OnSpellCast(FinalSlotData slotData) => AddStack();

    private static IEnumerator<Wait> Storm()
    {
        EnvrionmentCreator.Instance.PlayBlizzard(true);
        yield return Wait.Seconds(1);
        // Freezes those alive at this moment, one second in; enemies that spawn later in the storm
        // are not frozen by it.
        foreach (var enemy in GameEntity.EnemyCollection)
        {
            if (!enemy.IsDie)
                enemy.AddBuff(frostBuff);
        }

        yield return Wait.Seconds(9);
        EnvrionmentCreator.Instance.PlayBlizzard(false);
    }

    private void AddStack()
    {
        if (++currentStack >= MaxStack)
        {
            BattleManager.Instance.StartRoutine(Storm());
            currentStack = 0;
        }

        // Set after the reset, so the eighth card shows 0 tiles, not 8.
        Gauge.ActiveTiles = currentStack;
    }
}
