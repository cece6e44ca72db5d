namespace Ringhold.Dev;

/// <summary>Decides whether a spell or a pad is worth playing now, and where.</summary>
internal static class Caster
{
    // Health under a spell: enough to cast it with coins to spare, and enough to put off building for it.
    private const int WorthACast = 100;
    private const int WorthAnything = 260;

    /// <param name="spareCoins">What is left once the next structure is paid for.</param>
    public static Move? Choose(List<HeldCard> cards, List<Enemy> enemies, Plan plan, int spareCoins)
    {
        foreach (var card in cards.Where(card => card is { IsReady: true, Role: Role.Spell or Role.Pad }))
        {
            var (spot, worth) = Aim(card, enemies, plan).Where(aim => card.Role == Role.Pad || CanCastAt(aim.Spot))
                .DefaultIfEmpty().MaxBy(aim => aim.Worth);
            // With the last of the enemies on the field there is nothing left to save a spell for.
            var enough = card.Cost > spareCoins ? WorthAnything
                : GameRes.CurrentWave < GameRes.MaxWave ? WorthACast
                : 1;
            if (worth >= enough)
                return new Move(card, spot);
        }

        return null;
    }

    private static bool CanCastAt(Vector2 spot) => spot.Length() < Sight.RingRadius - 0.1f
        && !GameEntity.SpellForbidPoints.Exists(stone => Vector2.Distance(stone.Position, spot) <= stone.Range + 0.05f);

    private static IEnumerable<(Vector2 Spot, int Worth)> Aim(HeldCard card, List<Enemy> enemies, Plan plan)
    {
        var reach = card.Stats.FinalRange;
        bool Near(WarEntity a, WarEntity b) => Vector2.Distance(a.Position, b.Position) < reach + 0.2f;
        return card switch
        {
            { Role: Role.Pad } => Sight.Structures
                .Where(structure => structure.StructureBase is null && Suits(card, structure))
                .Select(structure => (structure.Position, WorthACast + structure.FinalSlotData.Cost / 2)),
            { Name: "Purify" } => Sight.Structures.Where(structure => structure.IsErosion)
                .Select(structure => (structure.Position, WorthAnything + structure.FinalSlotData.Cost)),
            { Name: "Flare" } => [(Vector2.UnitX, GameRes.CurrentWave > 0 ? WorthACast : 0)],
            { Name: "RepairField" } => Sight.Structures.Select(centre => (centre.Position, Sight.Structures
                .Where(other => Near(centre, other)).Sum(other => other.MaxHealth - other.CurrentHealth))),
            { Name: "Demolish" } => Sight.Hostiles.Where(hostile => !plan.Spare.Contains(hostile.SceneObject.Name))
                .Select(hostile => (hostile.Position, hostile == plan.NextToRaze() ? WorthAnything : WorthACast)),
            _ => Crowds(card, enemies, Near),
        };
    }

    private static IEnumerable<(Vector2, int)> Crowds(HeldCard card, List<Enemy> enemies, Func<Enemy, Enemy, bool> near)
    {
        var affected = enemies.FindAll(enemy => card.Name switch
        {
            "Smokescreen" => enemy.HasTag(EnemyTag.Ranged),
            "Vortex" => true,
            _ => !enemy.IsFly,
        });
        // Aimed a little ahead of those still walking, since a spell takes a moment to arrive or to bite.
        return affected.Select(centre => (
            centre.Position - centre.Position.Normalized() * (centre.IsAttacking ? 0 : 0.4f),
            affected.Where(other => near(centre, other)).Sum(other => Math.Min(other.CurrentHealth, 110))));
    }

    private static bool Suits(HeldCard pad, Structure structure) =>
        (pad.Name, HeldCard.RoleOf(structure.FinalSlotData)) switch
        {
            ("IronPad" or "FrostPad", var role) =>
                role is Role.Wall or Role.Brawler or Role.Gun && !structure.Rig.IsKinematic,
            ("TwinPad" or "ScopePad", var role) => role is Role.Gun,
            (_, var role) => role is Role.Gun or Role.Brawler,
        };
}
