/*
 * Gathers structures and enemies in two range queries and feeds them to one TargetPicks in three
 * passes, whose result the base handler copies into the turret's targets when findInterval runs
 * out. TakeOut splits the urgent candidates off a list, so that the later pass sees only the rest.
 * The flags are read anew at each search.
 */
namespace Ringhold;

/// <summary>Picks foes: marked enemy structures, then enemies by its taste, then other structures.</summary>
public sealed class TurretFindCloestAllHandler : TurretTargetingHandler
{
    /// <summary>
    /// Seconds that random picks are held while any target lives. Once the dead are dropped and the
    /// list is empty, the base interval of 0.1 applies again.
    /// </summary>
    private const float RandomHoldTime = 2;
    /// <summary>
    /// An enemy must reach strictly farther than this to count as ranged; one with a Range of
    /// exactly 0.5 does not.
    /// </summary>
    private const float MeleeReach = 0.5f;

    public bool findFarest { get; init; }

    /// <summary>The highest maximum health first.</summary>
    public bool findHighest { get; init; }

    public bool findFly { get; init; }

    /// <summary>Ground enemies and enemy structures.</summary>
    public bool findGround { get; init; } = true;

    public bool findUnFrost { get; init; }

    public bool findUnPoision { get; init; }

    /// <summary>Set while the turret is overheated. Unlike <see cref="findHighest"/>, it sways no search.</summary>
    public bool findHighHP { get; set; }

    /// <summary>Ranged enemies first.</summary>
    public bool findRange { get; init; }

    public bool findRandom { get; init; }

    /// <summary>How many degrees a later pick may lie to the side of the first.</summary>
    public float maxAngle { get; init; } = 90;

    // Or its barrel would whirl from one random pick to the next.
    protected override float findInterval =>
        findRandom && m_Turret.Targets.Count > 0 ? RandomHoldTime : base.findInterval;

    protected override List<IDamageable> FindTargets()
    {
        var picks = new TargetPicks(m_Turret, maxAngle);
        var structures = InRange(findGround ? TargetKinds.EnemyStructures : TargetKinds.None);
        // The cast holds because this query asks for enemy structures only. Those taken here leave
        // the list, so the last pass cannot offer them again.
        picks.AddClosest(TakeOut(structures, static target => ((EnemyStructure)target).IsPriorTarget));

        var enemies = InRange((findGround ? TargetKinds.GroundEnemies : TargetKinds.None)
            | (findFly ? TargetKinds.FlyingEnemies : TargetKinds.None));
        PickEnemies(ref picks, enemies);

        if (findRandom)
            picks.AddRandom(structures);
        else if (findFarest)
            picks.AddFarthest(structures);
        else
            picks.AddClosest(structures);
        return picks.Picked;
    }

    /// <summary>
    /// Moves the wanted candidates into a new list and shrinks the one passed in. The index stays
    /// put after a removal, because the last item has been swapped into the gap and is still
    /// untested. From [A, b, C] with capitals wanted, A goes, C lands at 0 and goes too, and b
    /// remains.
    /// </summary>
    private static List<IDamageable> TakeOut(List<IDamageable> candidates, Predicate<IDamageable> isWanted)
    {
        var taken = FrameLists.Take<IDamageable>();
        for (var i = 0; i < candidates.Count;)
        {
            if (isWanted(candidates[i]))
            {
                taken.Add(candidates[i]);
                candidates.RemoveBySwap(i);
            }
            else
            {
                i++;
            }
        }

        return taken;
    }

    /// <summary>
    /// The first flag that applies wins: random, then a preference, then farthest, then toughest.
    /// With a preference set, both the preferred and the rest go closest first, so findFarest then
    /// sways only the structures.
    /// </summary>
    private void PickEnemies(ref TargetPicks picks, List<IDamageable> enemies)
    {
        if (findRandom)
        {
            picks.AddRandom(enemies);
        }
        else if (Preference() is { } isPreferred)
        {
            picks.AddClosest(TakeOut(enemies, isPreferred));
            picks.AddClosest(enemies);
        }
        else if (findFarest)
        {
            picks.AddFarthest(enemies);
        }
        else if (findHighest)
        {
            picks.AddToughest(enemies);
        }
        else
        {
            picks.AddClosest(enemies);
        }
    }

    /// <summary>
    /// With several of these flags set only the topmost counts; null means no preference at all.
    /// </summary>
    private Predicate<IDamageable>? Preference() => this switch
    {
        { findRange: true } => static target => target is Enemy { Range: > MeleeReach },
        { findUnFrost: true } => static target => target is Enemy { IsFrost: false, IsAntiFrost: false },
        { findUnPoision: true } => static target => target is Enemy { IsPoision: false },
        _ => null,
    };

    private List<IDamageable> InRange(TargetKinds kinds) =>
        GameData.FindTargetsInRange(kinds, m_Turret.Position, m_Turret.Range, m_Turret.ForbidRange);
}
