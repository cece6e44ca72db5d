namespace Ringhold;

/// <summary>
/// A rule of a level, which hears everything that happens in its battles. A restarted battle reuses the same object,
/// so a rule brings its state back to the start in <see cref="OnRuleAdd"/> or <see cref="OnBattleStart"/>.
/// </summary>
public abstract class ChallengeRule : BasicType
{
    /// <summary>Its value from the level table; 0 for a rule that holds in every play of the level.</summary>
    public float KeyValue { get; set; }

    /// <summary>The value as its tooltip words it, in the current language.</summary>
    public virtual string DisplayValue => KeyValue.Written();

    /// <summary>The key of its tooltip, a format whose {0} is <see cref="DisplayValue"/>.</summary>
    public virtual string TextKey => GameMultiLang.KeyOf("CHALLENGE_", (ChallengeRuleName)ID);

    /// <summary>What it does, in the current language.</summary>
    public string Tooltip => GameMultiLang.Format(TextKey, DisplayValue);

    public virtual void OnRuleAdd()
    {
    }

    /// <summary>Every frame, in every period.</summary>
    public virtual void OnRuleUpdate(float dt)
    {
    }

    public virtual void OnRuleFixedUpdate(float dt)
    {
    }

    /// <summary>The deck is final.</summary>
    public virtual void OnBattleStart()
    {
    }

    public virtual void OnScrollAdd(ISlot slot)
    {
    }

    public virtual void OnWaveStart(WaveInfo waveInfo)
    {
    }

    public virtual void OnEnemyStructureDie(EnemyStructure enemyStructure)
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

    public virtual void OnEnemySpawn(Enemy enemy)
    {
    }

    public virtual void OnEnemyDie(Enemy enemy)
    {
    }
}
