/*
 * Lists the cards of the bar and sorts cards by role. Cooldown and cost are copied when `InBar`
 * runs, while `IsReady` compares that cost with the coins at the moment it is asked.
 */
namespace Ringhold.Dev;

/// <summary>A card in the bar: a slot of the deck, or a scroll.</summary>
internal sealed record HeldCard(FinalSlotData Stats, UiNode Node, bool IsCooling, int Cost)
{
    public string Name => Stats.SlotName;

    public Role Role => RoleOf(Stats);

    public bool IsReady => !IsCooling && GameRes.Coin >= Cost;

    public static List<HeldCard> InBar() =>
    [
        .. BluePrintHandler.PickedSlots.Where(slot => !slot.Forbid).Select(slot =>
            new HeldCard(slot.FinalSlotData, (UiNode)slot.SceneObject, slot.isCoolDown, slot.FinalSlotData.FinalCost)),
        .. BattleManager.Instance.UiSlot.scrollHandler.scrollSlots.Where(slot => slot.FinalSlotData is not null)
            .Select(slot => new HeldCard(slot.FinalSlotData!, (UiNode)slot.SceneObject, false, 0)),
    ];

    /// <summary>
    /// The first match wins, so order matters: `Base` must precede the catch-all for spells, and
    /// named buildings must precede `Building`, or they would count as walls. Only turrets reach
    /// the last arm.
    /// </summary>
    public static Role RoleOf(FinalSlotData card) => card switch
    {
        { SlotType: SlotType.Base } => Role.Pad,
        { SlotType: not (SlotType.Turret or SlotType.Building) } => Role.Spell,
        { SlotName: "Collector" or "CrystalBloom" } => Role.Income,
        { SlotName: "PowderKeg" or "IceMine" } => Role.Trap,
        { SlotName: "Brazier" or "Ward" or "Forge" or "Mender" } => Role.Support,
        { SlotType: SlotType.Building } => Role.Wall,
        _ => card.SlotTags.Contains(SlotTag.Melee) ? Role.Brawler : Role.Gun,
    };
}
