namespace Ringhold;

/// <summary>What a card does, with those of its figures that mean something for its kind.</summary>
public sealed class SlotTips : PreviewTips
{
    public required TipHeading heading { get; init; }

    public required StatRow cost { get; init; }

    public required StatRow cooldown { get; init; }

    public required StatRow health { get; init; }

    public required StatRow attack { get; init; }

    public required StatRow fireRate { get; init; }

    public required StatRow range { get; init; }

    public required StatRow duration { get; init; }

    /// <summary>The card as it is printed, whatever the battle adds.</summary>
    public void SetTips(SlotDataExcel.SheetData card, bool showCost)
    {
        var printed = new FinalSlotData(card);
        SetTips(printed, showCost);
        fireRate.Figure.Value = printed.FireRate.TwoDecimals();
        // A printed spell that covers ground always says how much; what it aims at never does.
        if (card.slotType is SlotType.SpellCircle or SlotType.SpellArea)
            range.Row.Active = true;
        else if (card.slotType is SlotType.SpellTarget or SlotType.Base)
            range.Row.Active = false;
    }

    public void SetTips(FinalSlotData data, bool showCost)
    {
        var type = data.SlotType;
        var isTurret = type == SlotType.Turret;
        var isBuilding = type == SlotType.Building;
        var reaches = type is not (SlotType.SpellLine or SlotType.SpellFunc);
        var lasts = type is SlotType.SpellCircle or SlotType.SpellArea or SlotType.SpellLine;

        heading.Set(data.SlotName, GameData.UIIconFactory.GetSlotIcon(data.SlotName), data.SlotTags);
        cost.Set(data.FinalCost.Plain(), showCost);
        cooldown.Set(data.FinalColdDown.Written(), !isBuilding || data.FinalColdDown > 0);
        health.Set(data.FinalHP.Plain(), isTurret || isBuilding);
        attack.Set(data.FinalDamage.Plain(), isTurret);
        fireRate.Set(data.FinalFireRate.TwoDecimals(), isTurret);
        range.Set(data.FinalRange.Written(), isTurret || (reaches && data.FinalRange > 0));
        duration.Set(data.FinalDuration.Written(), lasts && data.FinalDuration > 0);
    }
}
