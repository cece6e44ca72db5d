/*
 * Shoots at the closest player structure on two timers: BasicUpdate looks for a target every 0.1
 * seconds and fires at the one it holds at the pace of FinalFirerate. OnSpawn clears what an
 * earlier life built up and, with magicIntensify, subscribes Grow to the spell event; OnUnSpawn
 * and StopBehavior take it off again. Grow raises the bonuses that Range and FinalDamage add in
 * whenever they are read.
 */
namespace Ringhold;

/// <summary>An enemy structure that shoots at the nearest of the player's, in every period of the battle.</summary>
public sealed class OrcTurret : EnemyStructure
{
    private const float FindInterval = 0.1f;
    private const float BlindRange = 1;

    private SceneObject shootPoint = null!;
    private IntervalTimer findTimer;
    private IntervalTimer fireTimer;
    private IDamageable? target;

    /// <summary>Whether it grows with every spell that the player casts.</summary>
    public bool magicIntensify { get; init; }

    public float bonusRange { get; init; }

    public int bonusDamage { get; init; }

    public string upgradePat { get; init; } = "";

    /// <summary>Shots a second.</summary>
    public required float firerate { get; init; }

    public required float range { get; init; }

    public required int damage { get; init; }

    public float splash { get; init; }

    public required string bulletName { get; init; }

    public required AudioClip shootClip { get; init; }

    public int BonusDamage { get; private set; }

    public float BonusRange { get; private set; }

    public int FinalDamage => damage + BonusDamage;

    /// <summary>
    /// Frost stretches the gap between shots: at firerate 2, a FrostRate of 0.5 turns 0.5 seconds
    /// into 1.
    /// </summary>
    public float FinalFirerate => IsFrost ? firerate * GameRes.FrostRate : firerate;

    /// <summary>
    /// Blindness replaces the whole sum, grown bonus included, and not just the base range.
    /// </summary>
    public override float Range => IsBlind ? BlindRange : range + BonusRange;

    public override void OnSpawn()
    {
        base.OnSpawn();
        BonusRange = BonusDamage = 0;
        findTimer = fireTimer = default;
        target = null;
        if (magicIntensify)
            GameEvents.onSpellCast += Grow;
    }

    public override void OnUnSpawn()
    {
        base.OnUnSpawn();
        // Removing a handler that was not added does nothing, so this needs no check of
        // magicIntensify and may follow StopBehavior.
        GameEvents.onSpellCast -= Grow;
    }

    public override void StopBehavior()
    {
        base.StopBehavior();
        GameEvents.onSpellCast -= Grow;
    }

    public override void SetAtt(string eStructureName)
    {
        base.SetAtt(eStructureName);
        DamageStrategies.Clear();
    }

    protected override void Awake()
    {
        base.Awake();
        shootPoint = GFX.SceneObject.Child("ShootPoint");
    }

    protected override void BasicUpdate(float dt)
    {
        base.BasicUpdate(dt);
        if (IsStun)
            return;
        if (target is { IsDie: true })
            target = null;
        if (findTimer.Tick(dt, FindInterval))
            target = GameData.FindCloestStructureInRange(Position, Range);
        // The fire timer ticks only while there is a target, so time spent without one does not
        // count towards the next shot.
        if (target is null || !fireTimer.Tick(dt, 1 / FinalFirerate))
            return;

        Sound.Instance.PlayPitchEffect(shootClip);
        Bullet.Fire(bulletName, new Shot(
            target.TargetPos, shootPoint.Position, this, Range, FinalDamage, splash, shootPoint.LocalY, target));
    }

    private void Grow(FinalSlotData spell)
    {
        // Bonuses add up without a cap: damage 20 with bonusDamage 5 makes 30 after two spells.
        GameData.BattleEffectFactory.Play(upgradePat, Position);
        BonusDamage += bonusDamage;
        BonusRange += bonusRange;
    }
}
