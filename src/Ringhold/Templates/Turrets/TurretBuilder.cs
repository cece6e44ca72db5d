namespace Ringhold.Templates;

/// <summary>The steps that make a structure a turret: its head, and a gun that the head's animation fires.</summary>
internal static class TurretBuilder
{
    /// <summary>A turret whose head turns towards its target, with the muzzle so far out.</summary>
    public static SceneObject Aimed(string name, float muzzle = 0.48f) =>
        Fixed(name, 0, muzzle).With(new RotateTowardsHandler()).Watchful(sweep: 28);

    /// <summary>A turret whose head bobs above its base.</summary>
    public static SceneObject Floating(string name) =>
        Fixed(name, 0, 0.24f).With(new AutoGFXYHandler { height = 0.06f, moveTime = 0.9f });

    public static SceneObject Fixed(string name, float mouthX = 0, float mouthY = 0) =>
        StructureBuilder.Turret(name, $"turrets/{name}/Base", $"turrets/{name}/Head", new Vector2(mouthX, mouthY));

    /// <summary>Lets its head look about, so many degrees to either side, while it has nothing to shoot at.</summary>
    public static SceneObject Watchful(this SceneObject turret, float sweep) =>
        turret.With(new TurretLookoutHandler { sweep = sweep });

    /// <summary>What turns with the head, without sharing its kick.</summary>
    public static SceneObject Mount(this SceneObject turret) => turret.Child("Root").Child("RotTrans");

    public static SceneObject Shooting(
        this SceneObject turret, TurretShootHandler gun, ShootAnimation animation, params ParticleLayer[] muzzleFlash)
    {
        var flash = turret.Mount().Child("ShootPoint")
            .AddChild(WeaponParticles.Emitter("Flash", SortingOrders.Effect, muzzleFlash)).Get<ParticleSystem>();
        var clip = animation.For(turret, gun.RealShoot).Event(animation.FiringTime, flash.Play);
        return turret.With(new Animator(clip)).With(gun);
    }

    /// <summary>Makes a bullet a part of the turret, on an object of its own.</summary>
    public static T Holding<T>(this SceneObject parent, T bullet) where T : Bullet =>
        parent.AddChild(typeof(T).Name).Add(bullet);
}
