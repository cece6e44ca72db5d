/*
 * Chooses where to drop a structure by scoring a grid of points over the ring. `Site` discards the
 * points that are out of bounds or blocked, then takes the one with the highest score. That score
 * is closeness to a wished point if there is one, and otherwise `Worth`, which adds the pull of
 * nearby attractions to how well the point fits the card's role. The board is read anew on each
 * call.
 */
namespace Ringhold.Dev;

/// <summary>Finds the best free ground for a structure.</summary>
internal sealed class Surveyor(Fronts fronts)
{
    private const float GridStep = 0.3f;
    private const float Elbowroom = 0.06f;

    // Anything nearer than this to water or quicksand is one shove from being lost.
    private const float SafeDistance = 1.35f;

    /// <summary>
    /// Returns null when no candidate passes the filters. The cast to `Vector2?` is what allows
    /// that, since `MaxBy` throws on an empty sequence of plain structs. Of equal scores the first
    /// candidate wins.
    /// </summary>
    public Vector2? Site(HeldCard card, Vector2? near, EnemyStructure? quarry)
    {
        var obstacles = Obstacles();
        var rafts = GameEntity.PlaceAllowPoints;
        var worth = near is { } wish ? spot => -Vector2.Distance(spot, wish) : Worth(card, quarry);
        return Candidates()
            .Where(spot => spot.Length() < Sight.RingRadius - 0.15f)
            .Where(spot => rafts.Count == 0
                || rafts.Exists(raft => Vector2.Distance(raft.Position, spot) < raft.Range - 0.1f))
            .Where(spot => obstacles.TrueForAll(obstacle =>
                Vector2.Distance(obstacle.Centre, spot) >= obstacle.Radius + card.Stats.Radius + Elbowroom))
            .Select(spot => (Vector2?)spot)
            .MaxBy(spot => worth(spot!.Value));
    }

    /// <summary>
    /// With a ring radius of 5 there are 16 steps each way, so 33 by 33 points from -4.8 to 4.8.
    /// Plinths are added by their exact position, as their attraction reaches only 0.05 and the
    /// grid would mostly miss it.
    /// </summary>
    private static IEnumerable<Vector2> Candidates()
    {
        var steps = (int)(Sight.RingRadius / GridStep);
        var span = Enumerable.Range(-steps, 2 * steps + 1);
        return Named("Plinth").Concat(span.SelectMany(_ => span, (x, y) => new Vector2(x, y) * GridStep));
    }

    private static List<Vector2> Named(string ending) =>
        [.. Sight.Objects.Where(thing => thing.EObjName.EndsWith(ending, StringComparison.Ordinal))
            .Select(thing => thing.Position)];

    /// <summary>
    /// The radii here leave out the card's own, which `Site` adds with the elbow room. A hazard
    /// counts as 0.95, so a card of radius 0.34 stays 0.95 + 0.34 + 0.06 = 1.35 away.
    /// </summary>
    private static List<(Vector2 Centre, float Radius)> Obstacles() =>
    [
        .. Sight.Structures.Select(structure => (structure.Position, structure.Radius)),
        .. Sight.Hostiles.Select(hostile => (hostile.Position, hostile.Radius)),
        .. Named("Pond").Concat(Named("SandSwirl")).Select(hazard => (hazard, SafeDistance - 0.4f)),
        .. Sight.Objects.Select(thing => thing.SceneObject.Get<CircleCollider>()).Where(body => !body.IsTrigger)
            .Select(body => (body.SceneObject.Position, body.WorldRadius)),
    ];

    /// <summary>
    /// Measures how well a point is already held, for `Neediest` to compare. For a gun, each gun or
    /// brawler that reaches the point adds more the nearer it is: with range 3 at distance 2 it
    /// adds 1.5 - 2 / 4 = 1. For other roles, each wall, brawler or trap within 1.6 adds 1.
    /// </summary>
    private static float Cover(Role role, Vector2 point) => Sight.Structures.Sum(structure =>
    {
        var own = HeldCard.RoleOf(structure.FinalSlotData);
        var distance = Vector2.Distance(structure.Position, point);
        if (role is not Role.Gun)
            return own is Role.Wall or Role.Brawler or Role.Trap && distance < 1.6f ? 1 : 0;
        var reaches = own is Role.Gun or Role.Brawler && distance < structure.Range + 0.3f;
        return reaches ? 1.5f - distance / (structure.Range + 1) : 0;
    });

    /// <summary>The places that make any structure near them better, or that want structures near them.</summary>
    private static List<(Vector2 Centre, float Radius, float Worth)> Attractions(HeldCard card)
    {
        // Once enough structures stand near a place it stops attracting, so later cards go
        // elsewhere.
        static bool Short(Vector2 place, int workers) =>
            Sight.Structures.Count(structure => Vector2.Distance(structure.Position, place) < 1.5f) < workers;

        List<(Vector2, float, float)> places =
        [
            .. Sight.Objects.OfType<Mine>().Where(mine => Short(mine.Position, 2))
                .Select(mine => (mine.Position, 1.35f, 5f)),
            .. Named("Outpost").Where(post => Short(post, 3)).Select(post => (post, 1.45f, 2f)),
        ];
        if (card.Role is not (Role.Gun or Role.Brawler))
            return places;

        places.AddRange(Named("Plinth").Select(plinth => (plinth, 0.05f, 2.5f)));
        places.AddRange(Named("BlessingStone").Concat(Named("HealingWell")).Select(place => (place, 1.7f, 1f)));
        var cold = GameData.CurrentLevelData.leveltype is LevelType.Snow or LevelType.Ice;
        places.AddRange(Named("Campfire").Where(_ => cold).Select(fire => (fire, 1.6f, 2f)));
        places.AddRange(Sight.Structures.Where(structure => HeldCard.RoleOf(structure.FinalSlotData) == Role.Support)
            .Select(support => (support.Position, support.Range, cold ? 1.5f : 0.4f)));
        return places;
    }

    /// <summary>
    /// Only the strongest attraction counts, not the sum: a spot near both a mine and an outpost
    /// gains 5, not 7. Outside them all, `DefaultIfEmpty` supplies 0. Attractions and fit are
    /// prepared once, before the many spots are scored.
    /// </summary>
    private Func<Vector2, float> Worth(HeldCard card, EnemyStructure? quarry)
    {
        var attractions = Attractions(card);
        var fit = Fit(card, quarry);
        return spot => fit(spot) + attractions.Where(place => Vector2.Distance(place.Centre, spot) < place.Radius)
            .Select(place => place.Worth).DefaultIfEmpty().Max();
    }

    private Func<Vector2, float> Fit(HeldCard card, EnemyStructure? quarry)
    {
        var (role, reach) = (card.Role, card.Stats.FinalRange);
        if (role == Role.Income)
            return spot => -spot.Length() - 1.5f * fronts.Exposure(spot);
        if (role == Role.Support)
        {
            var served = Sight.Structures.Where(other => other.SceneObject.Name == card.Name).ToList();
            var unserved = Sight.Structures.Where(other => other is Turret
                && !served.Exists(helper => Vector2.Distance(helper.Position, other.Position) < reach)).ToList();
            // One more turret served outweighs standing up to 2 units farther from the centre.
            return spot => unserved.Count(other => Vector2.Distance(other.Position, spot) < reach)
                - 0.5f * spot.Length();
        }

        // The switch binds tighter than the multiplication, so it only picks the scale. A gun of
        // range 3.3 gets 1.5, while one of range 4 gets the minimum of 1.1, so longer reach means
        // standing closer in.
        var post = fronts.Neediest(point => Cover(role, point)) * role switch
        {
            Role.Gun => Maths.Clamp(4.8f - reach, 1.1f, 2),
            Role.Brawler => 2.5f,
            Role.Wall => 2.7f,
            _ => 3.3f,
        };
        // The post lies between the centre and the quarry, one reach short of it but at least 1
        // from the centre. For a quarry 5 out, reach 3 puts it 2 out, and reach 4.5 puts it 1 out.
        if (role == Role.Gun && quarry is not null && NeedsBesiegers(quarry))
            post = quarry.Position - quarry.Position.Normalized() * Math.Min(reach, quarry.Position.Length() - 1);
        return spot => -Vector2.Distance(spot, post);
    }

    // Half of the guns go after the quarry, once there is one at home.
    private static bool NeedsBesiegers(EnemyStructure quarry)
    {
        var turrets = Sight.Structures.OfType<Turret>().ToList();
        var besiegers = turrets.Count(turret =>
            Vector2.Distance(turret.Position, quarry.Position) < turret.Range + quarry.Radius);
        // With no turrets this is false, so the first gun stays at home. With three, one besieger
        // is too few and two are enough.
        return 2 * besiegers < turrets.Count;
    }
}
