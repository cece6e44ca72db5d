/*
 * Brings together what two tables say of a card and keeps the battle's changes apart from it.
 * SetFinalData reads type, tags, cost and cooldown from the card's own row, then uses its effectid
 * to find a second row in the table that belongs to the type. Rules, runes and pads write to the
 * Intensify properties and leave the table values as they were. The Final properties are worked
 * out again at each read, so a change counts at once, but text already on screen does not follow:
 * Deck.Change therefore calls UpdateCost after it.
 */
namespace Ringhold;

/// <summary>A card's stats from the tables, with the modifiers that rules, runes and pads add in a battle.</summary>
public sealed class FinalSlotData : ISlotData
{
    public FinalSlotData()
    {
    }

    /// <summary>
    /// Starts with all modifiers at zero, so a slot that takes a new card this way drops what the
    /// old one had gathered.
    /// </summary>
    public FinalSlotData(SlotDataExcel.SheetData card) => SetFinalData(card);

    public SlotType SlotType { get; set; }
    public List<SlotTag> SlotTags { get; set; } = [];
    public string SlotName { get; set; } = "";
    public float ColdDown { get; set; }
    public int Cost { get; set; }
    public int HP { get; set; }
    public float Range { get; set; }
    public float ForbidRange { get; set; }
    public float Radius { get; set; }
    public int Damage { get; set; }
    public float FireRate { get; set; }
    public float Splash { get; set; }
    public float Duration { get; set; }
    public float Interval { get; set; }

    /// <summary>The template of a turret's bullet, or of a spell's or a pad's effect.</summary>
    public string Prefab { get; set; } = "";

    /// <summary>A turret's or building's row in its own table; a spell's number in its family.</summary>
    public int EffectID { get; set; }
    public int Population { get; set; }
    public int TargetAmount { get; set; }
    public DamageType DamageType { get; set; }

    // Cost, splash and health take amounts; the other modifiers are fractions of the stat.
    public int CostIntensify { get; set; }
    /// <summary>
    /// With -0.25 here, a cooldown of 20 becomes 20 * 0.75 = 15.
    /// </summary>
    public float ColdDownIntensify { get; set; }
    public float DamageIntensify { get; set; }
    public float FireRateIntensify { get; set; }
    public float SplashIntensify { get; set; }
    public float RangeIntensify { get; set; }
    public int HPIntensify { get; set; }
    public float DurationIntensify { get; set; }

    /// <summary>A targeted spell's strength.</summary>
    public float KeyValue { get; set; }
    public DamageStategyType[] DamageStrategies { get; set; } = [];
    public float[] DValues { get; set; } = [];
    public HitStategyType[] HitStrategies { get; set; } = [];
    public float[] HValues { get; set; } = [];

    public int FinalCost => Cost + CostIntensify;
    public float FinalColdDown => ColdDown * (ColdDownIntensify + 1);
    /// <summary>
    /// Rounds to the nearest whole number, and an exact half goes to the even one: 5 damage at -0.5
    /// is 2.5 and gives 2, while 5 at +0.5 is 7.5 and gives 8.
    /// </summary>
    public int FinalDamage => (int)MathF.Round(Damage * (DamageIntensify + 1));
    /// <summary>
    /// The shared turret bonus is added to the card's own before multiplying, so the two do not
    /// compound: 0.5 and 0.25 give a factor of 1.75, not 1.875.
    /// </summary>
    public float FinalFireRate => FireRate * (FireRateIntensify + 1 + GameRes.TurretFirerateIntensify);
    public float FinalSpalsh => Splash + SplashIntensify;
    public float FinalRange => Range * (RangeIntensify + 1);
    public int FinalHP => HP + HPIntensify;
    public float FinalDuration => Duration * (DurationIntensify + 1);

    /// <summary>
    /// Writes the table values only. Modifiers stay as they are, and so does a stat that the new
    /// card's type does not set, which is why a fresh object is the plain way to change cards.
    /// </summary>
    public void SetFinalData(SlotDataExcel.SheetData card)
    {
        SlotType = card.slotType;
        // Copied into a new list, so that a tag added in battle does not reach the table's row.
        SlotTags = [.. card.slottag];
        ColdDown = card.cooldown;
        Cost = card.cost;
        SlotName = card.name;
        DamageType = card.damagetype;

        // Looks up card.effectid in the table it is given. A missing row throws and names the
        // card, so broken content shows up here and not later as a card with zero stats.
        TRow StatsIn<TRow>(ExcelTable<int, TRow> table)
            where TRow : class => table.GetValue(card.effectid) ?? throw new ContentException(
                ExcelFactory.PathOf(nameof(SlotDataExcel)), $"the card \"{card.name}\" has no stats");

        var tables = GameData.ExcelFactory;
        switch (SlotType)
        {
            case SlotType.Turret:
                SetTurret(StatsIn(tables.TurretExcel));
                break;
            case SlotType.Building:
                SetBuilding(StatsIn(tables.BuildingExcel));
                break;
            case SlotType.SpellCircle:
                var circle = StatsIn(tables.SpellCircleExcel);
                SetSpell(circle.effectid, circle.effectprefab, circle.range, circle.damage);
                Duration = circle.duration;
                break;
            case SlotType.SpellTarget:
                var target = StatsIn(tables.SpellTargetExcel);
                // The table row gives no damage for this kind, so Damage is set to 0 and the
                // strength goes into KeyValue.
                SetSpell(target.effectid, target.effectprefab, target.range, damage: 0);
                KeyValue = target.value1;
                break;
            case SlotType.SpellLine:
                var line = StatsIn(tables.SpellLineExcel);
                SetSpell(line.effectid, line.effectprefab, line.range, line.damage);
                break;
            case SlotType.SpellFunc:
                // Takes nothing but the number; range, damage and prefab keep their defaults on a
                // new object.
                EffectID = StatsIn(tables.SpellFuncExcel).effectid;
                break;
            case SlotType.SpellArea:
                SetAreaData(StatsIn(tables.SpellAreaExcel));
                break;
            case SlotType.Base:
                Prefab = StatsIn(tables.BaseExcel).effectprefab;
                break;
        }
    }

    /// <summary>Takes an area's stats. A bullet that leaves an area has this row but no card.</summary>
    public void SetAreaData(SpellAreaExcel.SheetData area)
    {
        SetSpell(area.effectid, area.effectprefab, area.range, area.damage);
        Interval = area.interval;
        Duration = area.duration;
    }

    /// <summary>A copy with its own tags, so that a pad which tags one structure leaves the card alone.</summary>
    public FinalSlotData Clone()
    {
        // The shallow copy carries the modifiers over as they stand. The strategy and value arrays
        // remain shared with the source, so replace them whole and do not write to their elements.
        var copy = (FinalSlotData)MemberwiseClone();
        copy.SlotTags = [.. SlotTags];
        return copy;
    }

    private void SetTurret(TurretExcel.SheetData turret)
    {
        EffectID = turret.id;
        HP = turret.health;
        Range = turret.range;
        ForbidRange = turret.forbidrange;
        Radius = turret.radius;
        Damage = turret.attack;
        FireRate = turret.firerate;
        Splash = turret.bulletSplash;
        Prefab = turret.bulletname;
        Population = turret.population;
        TargetAmount = turret.targetamount;
        SetStrategies(turret);
    }

    /// <summary>
    /// Sets no damage, splash, bullet or target amount, so a new building's data has these at their
    /// defaults.
    /// </summary>
    private void SetBuilding(BuildingExcel.SheetData building)
    {
        EffectID = building.id;
        HP = building.health;
        Range = building.range;
        Radius = building.radius;
        FireRate = building.firerate;
        Population = building.population;
        SetStrategies(building);
    }

    /// <summary>
    /// No copy is made of the row's arrays.
    /// </summary>
    private void SetStrategies(StrategyRow row)
    {
        (DamageStrategies, DValues) = (row.damagestrategy, row.dvalue);
        (HitStrategies, HValues) = (row.hitstrategy, row.hvalue);
    }

    private void SetSpell(int effectId, string prefab, float range, int damage)
    {
        EffectID = effectId;
        Prefab = prefab;
        Range = range;
        Damage = damage;
    }
}
