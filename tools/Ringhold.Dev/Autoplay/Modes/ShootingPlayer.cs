/*
 * Aims at the enemy nearest the centre, or at the plan's next structure to raze when no enemy is
 * in reach. Each `Act` compares the enemies' places with those from the look before to judge their
 * speed, so `Lead` must run before `lastSeenAt` and `lastLook` are overwritten. An enemy missing
 * from one look has to be seen afresh before it is led again.
 */
namespace Ringhold.Dev;

/// <summary>Keeps the crosshair just ahead of the nearest enemy, and takes grenades to crowds and flyers.</summary>
internal sealed class ShootingPlayer(Rig rig, Plan plan) : IModePlayer
{
    private const float BulletSpeed = 9.5f;
    private const float BlastRadius = 1.1f;
    private const int Crowd = 3;

    private Dictionary<Enemy, Vector2> lastSeenAt = [];
    private double lastLook;

    private static UIShooting Gun => BattleManager.Instance.UiShooting;

    public void Begin() => rig.AcceptBriefing();

    public void Act()
    {
        var enemies = Sight.Enemies().FindAll(enemy => IsInReach(enemy.TargetPos));
        var nearest = enemies.MinBy(enemy => enemy.Position.Length());
        var aim = nearest is null ? plan.NextToRaze()?.TargetPos : Lead(nearest);
        (lastSeenAt, lastLook) = (enemies.ToDictionary(enemy => enemy, enemy => enemy.TargetPos), Time.Now);

        if (nearest is not null && Gun.switchSlot.CanPlay && WeaponFor(nearest, enemies) != Gun.CurrentWeapon)
            rig.Key(Gun.switchSlot.binidngKey);
        // With nothing to shoot at, the pointer rests near the keep, from where the view shows every side.
        rig.GlideTo(Maths.Clamp(Sight.OnScreen(aim ?? Vector2.UnitY / 2), Vector2.Zero, Screen.Size));
    }

    public void Idle() => rig.Run(1);

    private static bool IsInReach(Vector2 point) =>
        point.Length() < Sight.RingRadius + 1 && new Rect(Vector2.Zero, Screen.Size).Contains(Sight.OnScreen(point));

    private static int WeaponFor(Enemy target, List<Enemy> enemies)
    {
        var flies = GameEntity.FlyEnemyCollection.Behaviors.Contains(target);
        // The target counts itself, so a crowd of 3 is the target and two others.
        var caught = enemies.Count(enemy => Vector2.Distance(enemy.Position, target.Position) < BlastRadius);
        return flies || caught >= Crowd ? UIShooting.ExplosiveWeapon : UIShooting.FastWeapon;
    }

    private Vector2 Lead(Enemy enemy)
    {
        var place = enemy.TargetPos;
        if (!lastSeenAt.TryGetValue(enemy, out var before) || Time.Now <= lastLook)
            return place;
        // Speed times the bullet's flight time from the centre. An enemy 4.75 out that moves at 1
        // unit a second is led by 0.5. The check above keeps the elapsed time from being zero.
        return place + (place - before) / (float)(Time.Now - lastLook) * (place.Length() / BulletSpeed);
    }
}
