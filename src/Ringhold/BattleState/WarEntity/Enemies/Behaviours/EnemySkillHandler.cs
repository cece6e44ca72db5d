/*
 * Alternates between two countdowns: prepareTimer above 0 means a wind-up is running, otherwise
 * cdTimer is. CoolDown ends by showing the bar and the pulsing icon, and Prepare drains the bar,
 * then has the enemy blast. Both a finished and a stunned wind-up go through Reset, so either
 * costs a full skillCD.
 */
namespace Ringhold;

/// <summary>Now and then winds up a blast around itself. A stun during the wind-up throws it away.</summary>
public sealed class EnemySkillHandler : EnemyHandler
{
    private ProgressBar skillBar = null!;
    private SceneObject warningIcon = null!;
    private Tween? warningTween;
    private float cdTimer;
    private float prepareTimer;

    public required float skillCD { get; init; }

    public required float prepareTime { get; init; }

    public required int skillDamage { get; init; }

    public required float skillRange { get; init; }

    public required string explosionEffect { get; init; }

    public required AudioClip explosionSound { get; init; }

    public override void OnHandlerUpdate(float dt)
    {
        // A stun does not hold up the cooldown, only a wind-up is lost to it.
        if (prepareTimer <= 0)
            CoolDown(dt);
        else if (m_Enemy.IsStun)
            Reset();
        else
            Prepare(dt);
    }

    protected override void OnHandlerAwake(Enemy enemy)
    {
        skillBar = enemy.Root.Child("SkillBar").Get<ProgressBar>();
        skillBar.SetBarColor(HealthBarColor.Yellow);
        warningIcon = enemy.Root.Child("WarningIcon");
    }

    protected override void OnSpawn() => Reset();

    /// <summary>
    /// The looped pulse has no end of its own, so it must be killed here too.
    /// </summary>
    protected override void OnDisable() => warningTween?.Kill();

    private void CoolDown(float dt)
    {
        cdTimer -= dt;
        if (cdTimer > 0)
            return;
        prepareTimer = prepareTime;
        skillBar.HealthProgress = 1;
        skillBar.SceneObject.Active = warningIcon.Active = true;
        warningIcon.SetScale(1);
        warningTween = warningIcon.TweenScale(1.2f, 0.2f).Looped(LoopKind.Restart);
    }

    private void Prepare(float dt)
    {
        prepareTimer -= dt;
        // With a prepareTime of 2, half a second in, the bar stands at 1.5 / 2 = 0.75.
        skillBar.HealthProgress = prepareTimer / prepareTime;
        if (prepareTimer > 0)
            return;
        Reset();
        m_Enemy.Blast(m_Enemy.Position, skillRange, skillDamage, explosionEffect, explosionSound);
    }

    private void Reset()
    {
        skillBar.SceneObject.Active = warningIcon.Active = false;
        warningTween?.Kill();
        prepareTimer = 0;
        cdTimer = skillCD;
    }
}
