namespace Ringhold.Dev;

/// <summary>
/// Decides what to build next: the first thing in its order that is not standing, so losses are made good.
/// </summary>
internal sealed class Builder
{
    private const int LongestOrder = 60;
    private const int Plenty = 360;

    // With the earthquake gauge any fuller, one more structure would take it past its mark.
    private const float SafeStrain = 0.45f;

    private readonly Plan plan;
    private readonly Surveyor surveyor;
    private readonly List<BuildStep> order;

    // What the level gave us is not part of the order.
    private readonly List<Structure> garrison = [.. Sight.Structures];

    public Builder(Plan plan, Fronts fronts, List<HeldCard> deck)
    {
        this.plan = plan;
        surveyor = new Surveyor(fronts);
        order = [.. plan.Opening, .. UsualOrder(deck, plan.Opening).Select(card => new BuildStep(card))];
    }

    /// <returns>The move to make or to save up for; none if there is nothing left to build.</returns>
    public Move? Next(List<HeldCard> cards, List<Enemy> enemies)
    {
        garrison.RemoveAll(structure => structure.IsDie);
        if (GameRes.TotalAmount >= GameRes.Population || Sight.GroundStrain > SafeStrain)
            return null;
        if (Answer(cards, enemies) is { } answer)
            return answer;

        var canWait = BattleManager.Instance.ModeHandler is not PlacementMode;
        // With enemies at the gate and too few guns, income can wait.
        var pressed = enemies.Count(enemy => enemy.Position.Length() < 4)
            > 2 * Sight.Structures.Count(structure => structure is Turret);
        var lookAhead = canWait ? Math.Min(4, GameRes.Population - GameRes.TotalAmount) : LongestOrder;
        foreach (var step in Missing().Take(lookAhead))
        {
            if (cards.Where(card => card.Name == step.Card).MinBy(card => card.Cost) is not { } card)
                continue;
            if (card.IsCooling || (!canWait && !card.IsReady) || (pressed && card.Role == Role.Income))
                continue;
            if (surveyor.Site(card, step.Near, plan.NextToRaze()) is { } spot)
                return new Move(card, spot);
        }

        return null;
    }

    /// <summary>
    /// With no room left, something has to go: an earner once coins pile up, or, after the last wave, whatever stands
    /// farthest from an enemy that nothing reaches.
    /// </summary>
    /// <returns>The structure to knock down.</returns>
    public Structure? Retire(List<HeldCard> cards, List<Enemy> enemies)
    {
        if (GameRes.TotalAmount < GameRes.Population)
            return null;
        var own = Sight.Structures.Except(garrison);
        if (IsStalemate(enemies) && Answer(cards, enemies) is { Card.IsReady: true } answer)
            return own.MaxBy(structure => Vector2.Distance(structure.Position, answer.Spot));

        var earner = own.LastOrDefault(structure =>
            GameRes.Coin >= Plenty && HeldCard.RoleOf(structure.FinalSlotData) == Role.Income);
        if (order.FindLastIndex(step => step.Card == earner?.SceneObject.Name) is var index and >= 0)
            order.RemoveAt(index);
        return earner;
    }

    /// <summary>
    /// After the last wave, a gun with nothing left to shoot at can be carried to an enemy out of reach.
    /// </summary>
    public (Structure Gun, Vector2 Spot)? Redeploy(List<HeldCard> cards, List<Enemy> enemies)
    {
        if (!IsStalemate(enemies) || Answer(cards, enemies) is not { } answer)
            return null;
        var gun = Sight.Structures.Except(garrison).Where(structure => structure.SceneObject.Name == answer.Card.Name)
            .MaxBy(structure => Vector2.Distance(structure.Position, answer.Spot));
        return gun is null ? null : (gun, answer.Spot);
    }

    private static bool IsStalemate(List<Enemy> enemies) =>
        GameRes.CurrentWave == GameRes.MaxWave && enemies.TrueForAll(IsUnanswered);

    private static bool CanHit(FinalSlotData gun, Enemy enemy) =>
        HeldCard.RoleOf(gun) is Role.Gun or Role.Brawler
        && (enemy.IsFly ? gun.SlotTags.Contains(SlotTag.Antiair) : gun.SlotName != "NetLauncher");

    private static bool IsUnanswered(Enemy enemy) => enemy.IsAttacking && !Sight.Structures.Any(structure =>
        CanHit(structure.FinalSlotData, enemy)
        && Vector2.Distance(structure.Position, enemy.Position) is var distance
        && distance < structure.Range + enemy.Radius && distance > structure.FinalSlotData.ForbidRange);

    /// <summary>
    /// The cheapest gun, set down within reach of an enemy that is doing harm where nothing can hit back.
    /// </summary>
    private Move? Answer(List<HeldCard> cards, List<Enemy> enemies)
    {
        if (enemies.Find(IsUnanswered) is not { } enemy
            || cards.Where(card => CanHit(card.Stats, enemy)).MinBy(card => card.Cost) is not { } gun)
        {
            return null;
        }

        var post = enemy.Position - enemy.Position.Normalized() * 0.7f * gun.Stats.FinalRange;
        return surveyor.Site(gun, post, null) is { } spot
            && Vector2.Distance(spot, enemy.Position) < gun.Stats.FinalRange + enemy.Radius
            ? new Move(gun, spot)
            : null;
    }

    private static List<string> UsualOrder(List<HeldCard> deck, BuildStep[] opening)
    {
        var order = opening.Select(step => step.Card).ToList();
        List<string> Of(params Role[] roles) =>
            [.. deck.Where(card => roles.Contains(card.Role)).Select(card => card.Name)];
        void Add(List<string> choices, int most = LongestOrder)
        {
            if (choices.Count > 0 && order.Count(choices.Contains) < most)
                order.Add(choices.MinBy(choice => order.Count(choice.Equals))!);
        }

        var (income, turrets, supports) = (Of(Role.Income), Of(Role.Gun, Role.Brawler), Of(Role.Support));
        var cheapest = deck.Where(card => turrets.Contains(card.Name)).OrderBy(card => card.Cost).Take(1)
            .Select(card => card.Name).ToList();
        var earners = Maths.Clamp(GameRes.Population * 3 / 10, 2, 6);
        for (var round = 0; round < LongestOrder / 2; round++)
        {
            Add(income, earners);
            Add(round == 0 ? cheapest : turrets);
            Add(income, earners);
            if (round % 3 == 1)
                Add(supports, 2 * supports.Count);
            if (round % 3 == 2)
                Add(Of(Role.Wall));
            if (round % 4 == 3)
                Add(Of(Role.Trap), 2);
        }

        return order[opening.Length..];
    }

    private IEnumerable<BuildStep> Missing()
    {
        var standing = Sight.Structures.Except(garrison).Select(structure => structure.SceneObject.Name).ToList();
        return order.Where(step => !standing.Remove(step.Card));
    }
}
