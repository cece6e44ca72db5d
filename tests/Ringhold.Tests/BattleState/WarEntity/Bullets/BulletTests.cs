/*
 * Bullets are fired straight from code, without a turret, and judged by the health their targets
 * lose. Fire starts a shot with a fixed damage and range, the arena runs until it has ended, and
 * Lost turns health into damage taken. Bullets and enemies come from pools, so some tests also
 * check that a reused object carries nothing over from its last use. For the shape of a flight the
 * tests read a bullet frame by frame until it dies.
 */
namespace Ringhold.Tests;

public sealed class BulletTests : IDisposable
{
    private const int Damage = 10;

    private readonly Arena arena = new();

    public void Dispose() => arena.Dispose();

    [Theory]
    [InlineData("Arrow", 0)]
    [InlineData("SlingStone", 0)]
    [InlineData("HexBolt", 0)]
    [InlineData("ArcaneOrb", 0)]
    [InlineData("MusketBall", 0)]
    [InlineData("TowerSpear", 0)]
    [InlineData("WyvernSpit", 0.4f)]
    [InlineData("SnowBall", 0.5f)]
    [InlineData("HexPulse", 2)]
    public void AHostileBulletHitsOurStructureOnceAndNeverItsOwnSide(string bullet, float splash)
    {
        // The enemy stands at 1.3, in the path from 2 to the base at 0, so a hostile bullet that
        // hurt its own side would show here.
        var bystander = arena.Dummy(1.3f);
        Fire(bullet, new Vector2(2, 0), Vector2.Zero, splash, arena.Base);
        arena.Run(2);
        Assert.Equal((Damage, 0), (Lost(arena.Base), Lost(bystander)));
        Assert.Equal(0, GameEntity.BulletCollection.Count);
        Assert.Empty(arena.Rig.Problems);
    }

    [Theory]
    [InlineData("Tracer", 1, 0, 0, 0)]
    [InlineData("Shockwave", 1, 1, 0, 0)]
    [InlineData("Meteor", 0, 1, 1, 0)]
    [InlineData("Grenade", 0, 1, 1, 1)]
    public void AShotFromTheCentreHitsWhomItsKindReaches(
        string bullet, int onTheWay, int aimedAt, int beside, int above)
    {
        // One enemy on the way, one at the aim, one beside it at the full splash distance of 1.2
        // and a Bat only 0.7 away. The Meteor reaches the one beside but not the Bat, so it is the
        // kind of target that decides there and not the distance.
        Enemy[] enemies = [arena.Dummy(2), arena.Dummy(4), arena.Dummy(4, 1.2f), arena.Dummy(4, -0.7f, "Bat")];
        Fire(bullet, Vector2.Zero, new Vector2(4, 0), splash: 1.2f);
        arena.Run(2);
        // Divided by the damage of one hit, the loss becomes a count of hits, so a second hit on
        // the same enemy would show as 2.
        Assert.Equal([onTheWay, aimedAt, beside, above], enemies.Select(enemy => Lost(enemy) / Damage));
        Assert.Equal(0, Lost(arena.Base));
    }

    [Fact]
    public void AHomingBulletFollowsItsTargetButHitsNobodyIfThatDies()
    {
        var target = arena.Dummy(4);
        Fire("CannonBall", Vector2.Zero, target.TargetPos, target: target);
        // Moved after the shot, so a bullet that kept to its first aim would miss.
        target.MoveTo(new Vector2(0, 4));
        arena.Run(1);
        Assert.Equal(Damage, Lost(target));

        Fire("CannonBall", Vector2.Zero, target.TargetPos, target: target);
        target.IsDie = true;
        // This short run gives the dead target back to its pool while the bullet is still flying.
        // The next enemy is then the very same object at the same place, and the bullet must not
        // take it for its old target.
        arena.Run(0.1f);
        var successor = arena.Dummy(0, 4);
        arena.Run(1);
        Assert.Same(target, successor);
        Assert.Equal((0, 0), (Lost(successor), GameEntity.BulletCollection.Count));
    }

    [Theory]
    [InlineData(4, 0)]
    [InlineData(-3, 2)]
    [InlineData(0, 3)]
    [InlineData(0, -3)]
    [InlineData(0, 0)]
    public void ABallisticShotPeaksAboveItsHigherEndAndLandsOnItsMarkAlsoStraightUpOrDown(float x, float y)
    {
        Fire("SnowBall", Vector2.Zero, new Vector2(x, y));
        var ball = (MortarBullet)GameEntity.BulletCollection.Behaviors[0];
        // The shot starts at height 0, so the peak does too. A mark at height 2 expects 2 plus the
        // jump height; a mark at -3 expects the jump height alone, since the start is then the
        // higher end.
        var peak = 0f;
        // The condition is evaluated as the frames go by, which makes it the place to follow the
        // height as well.
        arena.Rig.RunUntil(() =>
        {
            peak = Math.Max(peak, ball.Position.Y);
            return ball.IsDie;
        }, 3);
        Assert.Equal(Math.Max(y, 0) + ball.jumpHeight, peak, 0.02f);
        Assert.InRange(Vector2.Distance(new Vector2(x, y), ball.Position), 0, 0.2f);
    }

    [Theory]
    [InlineData("MortarShell")]
    [InlineData("FirePot")]
    public void ALobNeverDipsBelowTheGroundItFallsTo(string bullet)
    {
        Fire(bullet, Vector2.Zero, new Vector2(3, 1));
        var lob = (HeightBullet)GameEntity.BulletCollection.Behaviors[0];
        var body = lob.SceneObject.Child("GFX");
        // The picture's height is measured from the bullet's own position. The lowest value has to
        // be exactly 0: it touches the ground but never goes under it.
        Assert.Equal(0, WhileDrawn(lob, () => body.LocalY).Min());
    }

    [Theory]
    [InlineData("Shockwave")]
    [InlineData("Harpoon")]
    public void APiercingShotThinsOutBeforeItEndsInsteadOfVanishingWhole(string bullet)
    {
        Fire(bullet, Vector2.Zero, new Vector2(4, 0));
        var shot = (PenetrateBullet)GameEntity.BulletCollection.Behaviors[0];
        // Single fails if the bullet has no sprite of this name or more than one, so the fading is
        // not read from the wrong part.
        var look = shot.SceneObject.Subtree().Select(part => part.Find<SpriteRenderer>()).OfType<SpriteRenderer>()
            .Single(sprite => sprite.SceneObject.Name == "GFX");
        Assert.InRange(WhileDrawn(shot, () => look.Color.A)[^1], 0, 0.15f);

        // Taken from the pool again, it starts whole.
        Fire(bullet, Vector2.Zero, new Vector2(4, 0));
        // Read before any step, so the colour has to be reset when the bullet is fired and not in
        // its first frame.
        Assert.Equal(1, look.Color.A);
    }

    // The frame in which a bullet ends is not drawn, so it is not read either.
    private List<float> WhileDrawn(Bullet bullet, Func<float> reading)
    {
        var readings = new List<float>();
        arena.Rig.RunUntil(() =>
        {
            if (!bullet.IsDie)
                readings.Add(reading());
            return bullet.IsDie;
        }, 3);
        return readings;
    }

    /// <summary>
    /// Damage taken since full health; a target fresh from the pool therefore reads 0.
    /// </summary>
    private static int Lost(IDamageable target) => target.MaxHealth - target.CurrentHealth;

    /// <summary>
    /// Shot takes the aim before the origin, the other way round from this helper. Without a target
    /// the bullet has only a point to fly to.
    /// </summary>
    private void Fire(string bullet, Vector2 from, Vector2 to, float splash = 0, IDamageable? target = null) =>
        Bullet.Fire(bullet, new Shot(to, from, arena.Hand, TurretRange: 5, Damage, splash, Target: target));
}
