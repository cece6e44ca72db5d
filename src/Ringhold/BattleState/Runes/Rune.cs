namespace Ringhold;

/// <summary>A perk for one battle, which hears the battle's events while it sits in the rune bar.</summary>
public abstract class Rune : BasicType
{
    public RuneName RuneName => (RuneName)ID;

    public virtual float KeyValue => 0;

    public virtual float KeyValue2 => 0;

    /// <summary>The {0} of its description.</summary>
    public virtual string? DisplayValue => null;

    /// <summary>The {1} of its description.</summary>
    public virtual string? DisplayValue2 => null;

    /// <summary>Its name and what it does, in the current language.</summary>
    public string Tooltip => GameMultiLang.NameOf(RuneName.ToString()) + ":"
        + GameMultiLang.Format(GameMultiLang.KeyOf("RUNEDES_", RuneName), DisplayValue, DisplayValue2);

    protected PickedRuneSlot? pickedRuneSlot { get; private set; }

    public void SetRune(PickedRuneSlot slot) => pickedRuneSlot = slot;

    /// <summary>Every frame of the battle period.</summary>
    public virtual void OnRuneUpdate(float dt)
    {
    }

    /// <summary>It has been put into the row, or is about to be taken out.</summary>
    public virtual void OnRunePick(bool value)
    {
    }

    public virtual void OnBattleStart()
    {
    }

    public virtual void OnWaveStart(WaveInfo waveInfo)
    {
    }

    public virtual void OnEnemyStructureDie(EnemyStructure enemyStructure)
    {
    }

    public virtual void OnEnemySpawn(Enemy enemy)
    {
    }

    public virtual void OnStructurePlaced(Structure structure)
    {
    }

    public virtual void OnSpellCast(FinalSlotData slotData)
    {
    }

    public virtual void OnStructureDie(Structure structure)
    {
    }

    public virtual void OnScrollAdd(ISlot slot)
    {
    }

    protected static void WeakenEnemyStructures(HitStategyType weakness, float value)
    {
        foreach (var structure in GameEntity.EnemyStructureCollection)
            structure.OnHitStrategies.Add(weakness, value);
    }
}
