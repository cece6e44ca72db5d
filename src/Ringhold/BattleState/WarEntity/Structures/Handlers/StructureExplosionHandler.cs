/*
 * Arms a mine some time after it spawns and sets it off when it dies. Each spawn restarts the
 * countdown, the updates run it down to isActive, and the death callback does nothing while that
 * flag is unset.
 */
namespace Ringhold;

/// <summary>A mine: once it has armed, its destruction hurts and buffs the enemies around it.</summary>
public sealed class StructureExplosionHandler : StructureBlastHandler
{
    private const float FrameTime = 0.08f;

    private float prepareTimer;
    private bool isActive;

    public required string effectName { get; init; }

    public int dealDamage { get; init; }

    public required BuffInfo[] triggerBuffs { get; init; }

    /// <summary>From unarmed to armed.</summary>
    public required Sprite[] prepareSprites { get; init; }

    public override void OnStructureUpdate(float dt)
    {
        // The countdown stops once armed. Reaching exactly 0 is enough: from 1 second, with steps
        // of 0.25, the fourth update arms it.
        if (isActive || (prepareTimer -= dt) > 0)
            return;
        // Set before the frames play, so a mine destroyed halfway through them already explodes.
        isActive = true;
        SeeThrough(Arming);
    }

    protected override void OnStructureAwake(Structure structure)
    {
        structure.OnSpawnAction += () =>
        {
            isActive = false;
            prepareTimer = prepareTime;
            structure.GFX.Sprite = prepareSprites[0];
        };
        structure.OnDieAction += Explode;
    }

    private IEnumerator<Wait> Arming() => m_Structure.GFX.PlayFrames(prepareSprites, FrameTime);

    private void Explode()
    {
        if (!isActive)
            return;
        var targets = Blast(effectName);
        // Buffs go on before the damage and only to enemies, while the damage below goes to the
        // whole result of the blast.
        foreach (var enemy in targets.OfType<Enemy>())
        {
            foreach (var buff in triggerBuffs)
                enemy.AddBuff(buff);
        }

        if (dealDamage > 0)
            targets.DamageAll(m_Structure.Position, dealDamage, m_Structure);
    }
}
