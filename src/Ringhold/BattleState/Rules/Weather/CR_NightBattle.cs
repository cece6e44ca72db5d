/*
 * Bars one card through the catalogue rule and pays out crystals on a timer of its own. OnRuleAdd
 * creates that timer, so it must run before OnRuleUpdate. Each drop shortens the next wait.
 */
namespace Ringhold;

/// <summary>It is night. The collector is barred, and crystals fall from the sky instead, ever more often.</summary>
public sealed class CR_NightBattle : CatalogueRule
{
    private const float FirstInterval = 12;
    private const float ShortestInterval = 4;
    private const float Acceleration = 0.5f;

    private int dropCount;
    private IntervalTimer dropTimer;

    public override int ID => (int)ChallengeRuleName.NightBattle;

    public override void OnRuleAdd()
    {
        EnvrionmentCreator.Instance.ShowNightVolume(true);
        dropTimer = new IntervalTimer(FirstInterval);
        dropCount = 0;
        base.OnRuleAdd();
    }

    public override void OnRuleUpdate(float dt)
    {
        // The period is tested first, so the timer stands still outside battle.
        if (GameRes.GamePeriod != GamePeriod.Battle || !dropTimer.Tick(dt))
            return;
        dropCount++;
        // Tens are tested before fives, since they divide by both: drop 5 gives 2 crystals, drop
        // 10 gives 3, drop 11 gives 1.
        var crystals = dropCount % 10 == 0 ? 3 : dropCount % 5 == 0 ? 2 : 1;
        for (var i = 0; i < crystals; i++)
            DropAt(Rng.Shared.Direction() * Rng.Shared.Range(2, 4.5f));
        // Falls from 12 s by half a second a drop and reaches the 4 s floor after 16 drops.
        dropTimer.Interval = Math.Max(ShortestInterval, dropTimer.Interval - Acceleration);
    }

    protected override bool Forbids(SlotDataExcel.SheetData card) => card.name == "Collector";

    private static void DropAt(Vector2 position)
    {
        if (GameData.BattleEffectFactory.GetEffect<DropItem>("DropCrystal") is not { } crystal)
            return;
        crystal.MoveTo(position);
        crystal.SetCrystal(position, position, canPickWhenFly: true);
    }
}
