/*
 * Keeps a strain between 0 and 100 that rises with each structure placed and drains with time.
 * Changes to it go through SetProgress, which clamps it, updates the gauge and switches the quake
 * on above 80 and off again at 80 or less. While it quakes, OnRuleUpdate damages the structures at
 * each tick of the timer.
 */
namespace Ringhold;

/// <summary>Building strains the ground. Under too much strain it quakes, and hurts every structure.</summary>
public sealed class CR_EarthQuake : ChallengeRule
{
    private const float MaxProgress = 100;
    private const float DangerPercent = 0.8f;
    private const float DecreaseSpeed = 3.3f;
    private const float ProgressPerBlueprint = 35;
    private const float DamagePercent = 0.04f;

    private readonly TempShooter tempShooter = new(DamageType.Normal, AttackSource.Buff);
    private IntervalTimer damageTimer = new(1);
    private float progress;
    private bool isDanger;
    private Tween? camShake;

    public override int ID => (int)ChallengeRuleName.EarthQuake;

    private static WaterProgress Gauge => BattleManager.Instance.WaveSystem.WaterProgress;

    public override void OnRuleAdd()
    {
        isDanger = false;
        SetProgress(0);
        damageTimer.Reset();
        Gauge.SceneObject.Active = true;
        Gauge.SetDanger(DangerPercent);
    }

    /// <summary>
    /// Three quick placements give 35, 70 and then 105, clamped to 100. Draining the 20 back to 80
    /// at 3.3 a second takes about six seconds.
    /// </summary>
    public override void OnStructurePlaced(Structure structure) => SetProgress(progress + ProgressPerBlueprint);

    public override void OnRuleUpdate(float dt)
    {
        SetProgress(progress - DecreaseSpeed * dt);
        // The timer advances only during a quake, because the first test skips Tick otherwise.
        if (!isDanger || !damageTimer.Tick(dt))
            return;

        // By index, because a blow can bring a structure down and its fall can put another on the board.
        var structures = GameEntity.StructureCollection.Behaviors;
        for (var i = 0; i < structures.Count; i++)
        {
            var structure = structures[i];
            // With 500 maximum health, a blow takes 20.
            var damage = Maths.RoundToInt(DamagePercent * structure.MaxHealth);
            structure.ApplyDamage(structure.Position, damage, tempShooter, 1);
        }
    }

    private void SetProgress(float value)
    {
        progress = Maths.Clamp(value, 0, MaxProgress);
        Gauge.UpdateWaterProgress(progress / MaxProgress);
        SetQuaking(progress > MaxProgress * DangerPercent);
    }

    private void SetQuaking(bool value)
    {
        // SetProgress comes here every frame, so without this return the shake would restart each
        // time.
        if (isDanger == value)
            return;
        isDanger = value;
        Gauge.SetProgressColor(value);
        EnvrionmentCreator.Instance.PlayEarthQuake(value);
        camShake?.Kill();
        camShake = value ? QuakeShake.Start() : null;
    }
}
