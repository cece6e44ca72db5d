namespace Ringhold.Dev;

/// <summary>Plays the modes that have a slot bar: picks a deck, builds up, and casts what is worth casting.</summary>
internal sealed class DeckPlayer(Rig rig, Plan plan, PlayReport report) : IModePlayer
{
    // About as often as a practised person looks over the board and decides.
    private const float ThinkingTime = 0.4f;

    private readonly Fronts fronts = new(plan.Fronts);
    private Builder builder = null!;

    private static bool IsPlacing => Scene.FindByTag("PlacementFinishBtn").Count > 0;

    private bool IsPlacementMode { get; } = BattleManager.Instance.ModeHandler is PlacementMode;

    public void Begin()
    {
        // A tutorial may have seen to both.
        if (GameRes.GamePeriod == GamePeriod.Prepare)
        {
            PickDeck();
            rig.StartBattle();
        }

        rig.TakeInTheRing();
        builder = new Builder(plan, fronts, HeldCard.InBar());
    }

    public void Act()
    {
        var enemies = Sight.Enemies();
        fronts.Watch(enemies, ThinkingTime);
        var cards = HeldCard.InBar();
        var wish = builder.Next(cards, enemies);
        var spare = GameRes.Coin - (wish?.Card.Cost ?? 0);
        var move = Caster.Choose(cards, enemies, plan, spare) ?? (wish is { Card.IsReady: true } ? wish : null);
        if (move is not null)
            Play(move);
        else if (!rig.Mark(plan) && !PickUpDrop() && !Redeploy(cards, enemies) && !MakeRoom(cards, enemies))
            FinishPlacing();
        rig.Run(ThinkingTime);
    }

    public void Idle()
    {
        FinishPlacing();
        rig.Run(1);
    }

    private void FinishPlacing()
    {
        if (IsPlacementMode && IsPlacing)
            rig.ClickTagged("PlacementFinishBtn");
    }

    private bool Redeploy(List<HeldCard> cards, List<Enemy> enemies)
    {
        if (!BluePrintHandler.Instance.relocateSlot.isCoolDown
            || builder.Redeploy(cards, enemies) is not var (gun, spot))
            return false;
        rig.PlayCard("Relocate", gun.Position.X, gun.Position.Y);
        if (!GameRes.IsDragging)
            return true;
        rig.Click(Sight.OnScreen(spot));
        report.CardsPlayed.Add("Relocate");
        return true;
    }

    private bool MakeRoom(List<HeldCard> cards, List<Enemy> enemies)
    {
        if (!BluePrintHandler.Instance.hammerSlot.isCoolDown || builder.Retire(cards, enemies) is not { } retired)
            return false;
        rig.PlayCard("Hammer", retired.Position.X, retired.Position.Y);
        report.CardsPlayed.Add("Hammer");
        return true;
    }

    private void Play(Move move)
    {
        rig.Press(move.Card.Node.ScreenRect.Center);
        if (GameRes.IsDragging)
            report.CardsPlayed.Add(move.Card.Name);
        rig.GlideTo(Sight.OnScreen(move.Spot));
        rig.Release();
    }

    private bool PickUpDrop()
    {
        // A tap beside an enemy structure would change its mark as well, so a drop there is left to expire.
        var hostiles = Sight.Hostiles;
        // Sparks and numbers share the list and shuffle it, and looks must have no say in how a game goes.
        var drops = GameEntity.OtherCollection.Behaviors.OfType<DropItem>().OrderBy(item => item.Position.Length());
        var drop = drops.FirstOrDefault(candidate =>
            !hostiles.Exists(hostile => Vector2.Distance(hostile.Position, candidate.Position) < 0.7f));
        if (drop is not null)
            rig.Click(Sight.OnScreen(drop.Position));
        return drop is not null;
    }

    private void PickDeck()
    {
        // A tutorial may have only just sent the catalogue on its way up.
        rig.Run(0.6f);
        rig.OpenCatalogue();
        var items = BluePrintHandler.AllSlots;
        var allowed = items.Where(item => !item.IsForbid).Select(item => item.slotData.name).ToList();
        var forced = items.Where(item => item.IsForcePick).Select(item => item.slotData.name).ToList();
        var wished = plan.Deck.Length > 0 ? plan.Deck : UsualDeck(items).Intersect(allowed);
        var deck = forced.Union(wished.Intersect(allowed)).Take(BluePrintHandler.PickedSlots.Count).ToList();
        if (forced.Count == 0)
            report.Problems.AddRange(plan.Deck.Except(deck).Select(card => $"{card} cannot be taken"));

        var picked = items.Where(item => item.HasSelected).Select(item => item.slotData.name).ToList();
        rig.PickDeck([.. picked.Except(deck), .. deck.Except(picked)]);
    }

    private static IEnumerable<string> UsualDeck(IReadOnlyList<SlotItem> items) =>
    [
        "Collector",
        .. items.Where(item => item.IsRecommend).Select(item => item.slotData.name),
        "Cannon",
        .. items.Reverse().Select(item => item.slotData.name),
    ];
}
