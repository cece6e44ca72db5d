/*
 * Uses the battle speed as the gate between building and fighting. Initialization sets it to 0, so
 * the waves that OnModePrepare starts are held; the placement-finish event then sets it to 1 and
 * forbids the picked slots. Selling a structure pays back its cost. The two event handlers last
 * from initialization to release.
 */
namespace Ringhold;

/// <summary>The player builds with the waves held back, then lets them come and can play no more cards.</summary>
public sealed class PlacementMode(BattleManager battleManager) : BasicMode(battleManager)
{
    public override void OnModeInitialize()
    {
        base.OnModeInitialize();
        // Must follow the base call, because WaveMode's initialization sets the speed to 1.
        GameRes.BattleSpeed = 0;
        GameEvents.onStructureSell += OnStructureSell;
        GameEvents.onPlacementFinish += OnPlacementFinish;
    }

    public override IEnumerator<Wait> OnModePrepare()
    {
        SlotBar.ShowPlacementBtn(false);
        SlotBar.ShowPrepareBtn(true);
        StartWaves();
        return base.OnModePrepare();
    }

    public override IEnumerator<Wait> OnModeStart()
    {
        SlotBar.ShowPlacementBtn(true);
        SlotBar.ShowPrepareBtn(false);
        BeginCardPlay();
        yield return Wait.Seconds(1);
        // A player who finishes within that second already has the final music.
        if (GameRes.BattleSpeed == 0)
            Sound.Instance.PlayBg("Music_Battle_Normal");
    }

    public override void OnModeRelease()
    {
        base.OnModeRelease();
        GameEvents.onStructureSell -= OnStructureSell;
        GameEvents.onPlacementFinish -= OnPlacementFinish;
    }

    private static void OnStructureSell(Structure structure)
    {
        // The refund is the full final cost, plus the pad's base cost if there is one: 100 on a
        // pad of 25 returns 125.
        GameRes.Coin += structure.FinalSlotData.FinalCost;
        if (structure.StructureBase is { } pad)
            GameRes.Coin += pad.BaseCost;
    }

    private void OnPlacementFinish()
    {
        m_BattleManager.CancelDragging();
        foreach (var slot in BluePrintHandler.PickedSlots)
            slot.Forbid = true;
        GameRes.BattleSpeed = 1;
        Sound.Instance.PlayBg("Music_Battle_Final");
        TipsManager.Instance.ShowBattleTips(TopTips.FinalWave);
    }
}
