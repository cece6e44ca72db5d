namespace Ringhold;

/// <summary>A bomb on a structure. It goes off after three glows, or as soon as the structure is gone.</summary>
public sealed class DemolishEffect : WarEntity
{
    private const float HalfGlow = 0.4f;
    private const float GlowBlend = 0.4f;
    private const float FuseTime = 6 * HalfGlow;

    private Material gfxMat = null!;
    private IDamageable? boundTarget;
    private FinalSlotData spellData = null!;
    private float burnt;

    public Color glowColor { get; init; } = new(0.8f, 0.6f, 0.3f);

    public override void OnSpawn()
    {
        base.OnSpawn();
        gfxMat.HitEffectBlend = burnt = 0;
        GameEntity.OtherCollection.Add(this);
    }

    public void SetDemolish(IDamageable target, FinalSlotData card)
    {
        boundTarget = target;
        spellData = card;
        AttachTo(((WarEntity)target).SceneObject);
        (target as Structure)?.OnUnSpawnAction += OnTargetUnSpawn;
        (target as EnemyStructure)?.OnUnSpawnAction += OnTargetUnSpawn;
        Sound.Instance.PlayPitchEffect("Sound_Tap");
    }

    protected override void Awake()
    {
        gfxMat = SceneObject.Child("GFX").Get<SpriteRenderer>().Material;
        gfxMat.HitEffectColor = glowColor;
    }

    // Counted here because a routine would end for good when the structure is lifted or swallowed; this only waits.
    protected override void BasicUpdate(float dt)
    {
        if (!SceneObject.IsLive)
            return;
        burnt += dt;
        gfxMat.HitEffectBlend = GlowBlend * Maths.PingPong(burnt / HalfGlow);
        IsDie = burnt >= FuseTime;
    }

    protected override void OnDie()
    {
        var shooter = new TempShooter(spellData.DamageType, AttackSource.Spell);
        var damage = (int)spellData.KeyValue;
        (boundTarget as Structure)?.ApplyDamage(Position, damage, shooter, 1);
        GameData.BattleEffectFactory.Play(spellData.Prefab, Position, 2 * spellData.Range);
        Sound.Instance.PlayPitchEffect("Sound_Bomb_Explosion");
        GameData.FindTargetsInRange(TargetKinds.GroundFoes, Position, spellData.Range)
            .DamageAll(Position, damage, shooter);
        Unbind();
        base.OnDie();
    }

    private void OnTargetUnSpawn()
    {
        Unbind();
        IsDie = true;
    }

    // It stays where it is, since the target's object may be in use elsewhere before the bomb goes off.
    private void Unbind()
    {
        (boundTarget as Structure)?.OnUnSpawnAction -= OnTargetUnSpawn;
        (boundTarget as EnemyStructure)?.OnUnSpawnAction -= OnTargetUnSpawn;
        boundTarget = null;
        SceneObject.SetParent(PoolParent!, keepWorldPosition: true);
    }
}
