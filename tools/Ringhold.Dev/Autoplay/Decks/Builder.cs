namespace Ringhold.Dev;

/// <summary>Decides what to build next: the first thing in its order that is not standing, so losses are made good.</summary>
internal sealed class Builder
{
    private const int LongestOrder = 60;
    private const int Plenty = 360;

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
        var canWait = BattleManager.Instance.ModeHandler is not PlacementMode;
        // With enemies at the gate and too few guns, income can wait.
        var pressed = enemies.Count(enemy => enemy.Position.Length() < 4) > 2 * Sight.Structures.Count(s => s is Turret);
        foreach (var step in Missing().Take(canWait ? Math.Min(4, GameRes.Population - GameRes.TotalAmount) : LongestOrder))
        {
            if (cards.Where(card => card.Name == step.Card).MinBy(card => card.Cost) is not { } card)
                continue;
            if (card.IsCooling || (!canWait && !card.IsReady) || (pressed && card.Role == Role.Income))
                continue;
            if (GameRes.TotalAmount < GameRes.Population && surveyor.Site(card, step.Near, plan.NextToRaze()) is { } spot)
                return new Move(card, spot);
        }

        return null;
    }

    /// <summary>With no room left and coins piling up, an earner is worth less than the gun that could replace it.</summary>
    /// <returns>The one to knock down, which from now on is not missed.</returns>
    public Structure? Retire()
    {
        if (GameRes.TotalAmount < GameRes.Population || GameRes.Coin < Plenty)
            return null;
        var earner = Sight.Structures.Except(garrison)
            .LastOrDefault(structure => HeldCard.RoleOf(structure.FinalSlotData) == Role.Income);
        if (order.FindLastIndex(step => step.Card == earner?.SceneObject.Name) is var index and >= 0)
            order.RemoveAt(index);
        return earner;
    }

    private static List<string> UsualOrder(List<HeldCard> deck, BuildStep[] opening)
    {
        var order = opening.Select(step => step.Card).ToList();
        List<string> Of(params Role[] roles) => [.. deck.Where(card => roles.Contains(card.Role)).Select(card => card.Name)];
        void Add(List<string> choices, int most = LongestOrder)
        {
            if (choices.Count > 0 && order.Count(choices.Contains) < most)
                order.Add(choices.MinBy(choice => order.Count(choice.Equals))!);
        }

        var (income, turrets, supports) = (Of(Role.Income), Of(Role.Gun, Role.Brawler), Of(Role.Support));
        var cheapest = deck.Where(card => turrets.Contains(card.Name)).OrderBy(card => card.Cost).Take(1)
            .Select(card => card.Name).ToList();
        var earners = Math.Clamp(GameRes.Population * 3 / 10, 2, 6);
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
