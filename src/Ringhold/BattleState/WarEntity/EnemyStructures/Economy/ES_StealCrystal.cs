/*
 * Cycles through waiting, arming and armed. Pulse ends the wait and starts Arming, which after
 * ArmingTime sets canSteal; the next call of OnGetCoin then takes the coin and lets the wait begin
 * again. GameRes.Steal is raised for each structure that becomes armed, and CurrentSteal holds the
 * loot that OnKilled pays out.
 */
namespace Ringhold;

/// <summary>Now and then snatches the player's next pick-up, and gives its sack back when destroyed.</summary>
public sealed class ES_StealCrystal : PulsingHandler
{
    private const float ArmingTime = 2;
    private const float ArmedAlpha = 0.5f;

    private static readonly Color unseen = Color.Black.WithAlpha(0);

    private bool prepareSteal;
    private bool canSteal;

    public required float stealTime { get; init; }

    /// <summary>What the sack holds. It steals on when that is full, and those coins are lost for good.</summary>
    public required int maxSteal { get; init; }

    public required TileBar tileBar { get; init; }

    /// <summary>The shadow of its reaching hand.</summary>
    public required SpriteRenderer stealSR { get; init; }

    /// <summary>
    /// The clamp and the bar sit in the setter, so they cannot drift apart: at a maxSteal of 5, a
    /// sixth theft leaves 5 in the sack and 5 tiles lit.
    /// </summary>
    public int CurrentSteal { get; private set => tileBar.ActiveTiles = field = Maths.Clamp(value, 0, maxSteal); }

    protected override float Period => stealTime;

    /// <summary>
    /// The wait stands still while it arms or is armed, so a second Arming cannot start before the
    /// theft.
    /// </summary>
    protected override bool IsPaused => prepareSteal || canSteal;

    protected override void OnEStructureAwake(EnemyStructure eStructure) => tileBar.SetTileBar(maxSteal);

    protected override void OnEnterBoard()
    {
        base.OnEnterBoard();
        CurrentSteal = 0;
        prepareSteal = canSteal = tileBar.SceneObject.Active = false;
        stealSR.Color = unseen;
    }

    protected override void OnLeaveBoard()
    {
        // Only an armed structure has added to the count, so one that leaves while waiting or
        // arming must not lower it.
        if (canSteal && GameRes.Steal > 0)
            GameRes.Steal--;
    }

    protected override void OnKilled() => Spoils.GiveCrystals(CurrentSteal, Position);

    protected override void OnBattleStart() => tileBar.SceneObject.Active = true;

    protected override bool OnGetCoin(int amount)
    {
        if (!canSteal)
            return false;
        // Disarmed at once, so one arming takes one coin, whatever the amount.
        canSteal = false;
        CurrentSteal++;
        GameData.BattleEffectFactory.GetEffect("LootCrystal")?.MoveTo(Position);
        stealSR.TweenAlpha(0, 1);
        return true;
    }

    protected override void Pulse() => StartRoutine(Arming());

    private IEnumerator<Wait> Arming()
    {
        prepareSteal = true;
        stealSR.Color = unseen;
        stealSR.TweenAlpha(ArmedAlpha, ArmingTime);
        yield return Wait.Seconds(ArmingTime);
        // Both flags change in the same step, which leaves no frame in between where the pulse
        // could run.
        prepareSteal = false;
        canSteal = true;
        GameRes.Steal++;
    }
}
