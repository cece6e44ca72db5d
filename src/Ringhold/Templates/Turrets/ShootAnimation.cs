namespace Ringhold.Templates;

/// <summary>How a turret's head moves for one shot, and at which moment of that the shot leaves.</summary>
internal sealed record ShootAnimation(float FiringTime, Func<SceneObject, AnimationClip> Move)
{
    /// <summary>A brief swell, then the barrel is thrown back by so much and slides home.</summary>
    public static ShootAnimation Kick(float depth) => new(0.08f, head => Clip(0.34f)
        .Position(head, (0, 0, 0), (0.08f, 0, 0), (0.12f, 0, -depth), (0.34f, 0, 0))
        .Scale(head, (0, 1, 1), (0.07f, 0.95f, 1.06f), (0.12f, 1.14f, 0.88f), (0.28f, 1, 1)));

    /// <summary>The limbs are drawn in, and spring wide as the string goes.</summary>
    public static ShootAnimation Twang(float drawTime) => new(drawTime, head => Clip(drawTime + 0.22f)
        .Position(head, (0, 0, 0), (drawTime, 0, -0.08f), (drawTime + 0.05f, 0, 0.05f), (drawTime + 0.22f, 0, 0))
        .Scale(head, (0, 1, 1), (drawTime, 0.8f, 1.04f), (drawTime + 0.05f, 1.18f, 0.94f), (drawTime + 0.22f, 1, 1)));

    /// <summary>Seen from above, the arm swings over its axle to the back, then whips forward.</summary>
    public static ShootAnimation Fling { get; } = new(0.36f, head => Clip(0.6f)
        .Scale(head, (0, 1, 1), (0.2f, 1, -0.8f), (0.27f, 1, -0.9f), (0.36f, 1.1f, 1.2f), (0.6f, 1, 1)));

    /// <summary>Crouches, and jumps as it spits upwards.</summary>
    public static ShootAnimation Cough { get; } = new(0.2f, head => Clip(0.5f)
        .Position(head, (0, 0, 0), (0.15f, 0, -0.07f), (0.22f, 0, 0.06f), (0.36f, 0, -0.02f), (0.5f, 0, 0))
        .Scale(head, (0, 1, 1), (0.15f, 1.18f, 0.78f), (0.22f, 0.88f, 1.16f), (0.36f, 1.05f, 0.95f), (0.5f, 1, 1)));

    /// <summary>Changes its size only, which leaves a floating head free to bob.</summary>
    public static ShootAnimation Pulse { get; } = new(0.14f, head => Clip(0.4f)
        .Scale(head, (0, 1, 1), (0.09f, 0.85f, 0.85f), (0.15f, 1.25f, 1.25f), (0.4f, 1, 1)));

    public static ShootAnimation Slam { get; } = new(0.26f, head => Clip(0.9f)
        .Position(head, (0, 0, 0), (0.19f, 0, 0.07f), (0.26f, 0, -0.17f), (0.45f, 0, -0.16f), (0.9f, 0, 0))
        .Scale(head, (0, 1, 1), (0.25f, 0.94f, 1.06f), (0.3f, 1.2f, 0.86f), (0.45f, 1, 1)));

    public AnimationClip For(SceneObject turret, Action realShoot) => Move(turret.Gfx()).Event(FiringTime, realShoot);

    private static AnimationClip Clip(float length) => new("Shoot", length);
}
