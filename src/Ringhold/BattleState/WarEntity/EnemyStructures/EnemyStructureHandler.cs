namespace Ringhold;

/// <summary>
/// One behaviour of an enemy structure. It lasts as long as the pooled object, through all of its lives: what it does
/// in <see cref="OnEnterBoard"/> it undoes in <see cref="OnLeaveBoard"/>, and it hears the battle's events only while
/// its structure stands and the battle lasts.
/// </summary>
public abstract class EnemyStructureHandler : Component
{
    private bool hasHeardBattleStart;

    protected EnemyStructure m_EStructure { get; private set; } = null!;

    protected Vector2 Position => m_EStructure.Position;

    /// <summary>Every frame of the battle period.</summary>
    public virtual void OnEStructureUpdate(float dt)
    {
    }

    /// <summary>The battle is over.</summary>
    public virtual void OnBehaviorStop()
    {
        StopRoutines();
        StopListening();
    }

    internal void Attach(EnemyStructure eStructure)
    {
        m_EStructure = eStructure;
        eStructure.OnSpawnAction += BeginLife;
        eStructure.OnUnSpawnAction += EndLife;
        eStructure.OnDieAction += Die;
        eStructure.OnHitAction += OnHit;
        OnEStructureAwake(eStructure);
    }

    internal void Detach()
    {
        m_EStructure.OnSpawnAction -= BeginLife;
        m_EStructure.OnUnSpawnAction -= EndLife;
        m_EStructure.OnDieAction -= Die;
        m_EStructure.OnHitAction -= OnHit;
    }

    internal void BeginLife()
    {
        hasHeardBattleStart = false;
        GameEvents.onBattleStart += HearBattleStart;
        GameEvents.onWaveStart += HearWaveStart;
        GameEvents.onSpellCast += OnSpellCast;
        GameEvents.onGetCoin += OnGetCoin;
        OnEnterBoard();
    }

    internal void Step(float dt)
    {
        // For a structure that turns up in mid-battle, the battle starts with its first frame.
        HearBattleStart();
        OnEStructureUpdate(dt);
    }

    /// <summary>Runs once, when the object is made: the place to find parts.</summary>
    protected virtual void OnEStructureAwake(EnemyStructure eStructure)
    {
    }

    /// <summary>A life begins. The structure has neither its row nor its position yet.</summary>
    protected virtual void OnEnterBoard()
    {
    }

    /// <summary>A life has ended, in whatever way.</summary>
    protected virtual void OnLeaveBoard()
    {
    }

    /// <summary>The structure's health has reached 0. One that merely leaves the board is not killed.</summary>
    protected virtual void OnKilled()
    {
    }

    protected virtual void OnHit(IAttacker attacker)
    {
    }

    protected virtual void OnBattleStart()
    {
    }

    protected virtual void OnFinalWave()
    {
    }

    protected virtual void OnSpellCast(FinalSlotData spell)
    {
    }

    /// <returns>Whether it took the coins.</returns>
    protected virtual bool OnGetCoin(int amount) => false;

    private void Die()
    {
        StopListening();
        OnKilled();
    }

    private void EndLife()
    {
        StopListening();
        OnLeaveBoard();
    }

    private void StopListening()
    {
        GameEvents.onBattleStart -= HearBattleStart;
        GameEvents.onWaveStart -= HearWaveStart;
        GameEvents.onSpellCast -= OnSpellCast;
        GameEvents.onGetCoin -= OnGetCoin;
    }

    private void HearBattleStart()
    {
        if (hasHeardBattleStart)
            return;
        hasHeardBattleStart = true;
        OnBattleStart();
    }

    private void HearWaveStart(WaveInfo wave)
    {
        if (wave.WaveEvent.Contains(EventType.Final))
            OnFinalWave();
    }
}
