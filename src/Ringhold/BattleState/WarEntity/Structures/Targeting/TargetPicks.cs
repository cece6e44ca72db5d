/*
 * Collects targets for a turret through successive calls, each adding to Picked. The remaining
 * amount and the first direction pass by reference through the searches, so a later call continues
 * where the earlier one stopped. As a struct it must not be copied midway: a copy would count on
 * its own but fill the same list.
 */
namespace Ringhold;

/// <summary>One search in progress: several choices in a row fill one list, within one cone around the first.</summary>
internal struct TargetPicks(Turret turret, float maxAngle)
{
    private int amount = turret.TargetAmount;
    private Vector2? firstDir;

    public List<IDamageable> Picked { get; } = FrameLists.Take<IDamageable>();

    public void AddClosest(List<IDamageable> candidates) => Picked.AddRange(
        GameData.FindCloestTargetsWithAngle(turret.Position, candidates, ref amount, ref firstDir, maxAngle));

    public void AddFarthest(List<IDamageable> candidates) => Picked.AddRange(
        GameData.FindFarestTargetsWithAngle(turret.Position, candidates, ref amount, ref firstDir, maxAngle));

    public void AddWeakest(List<IDamageable> candidates) => Picked.AddRange(
        GameData.FindLeastHPWithAngle(turret.Position, candidates, ref amount, ref firstDir, maxAngle));

    public void AddToughest(List<IDamageable> candidates) => Picked.AddRange(GameData.FindHighestHPWithAngle(
        turret.Targets, turret.Position, candidates, ref amount, ref firstDir, maxAngle));

    /// <summary>Chance knows no cone.</summary>
    public void AddRandom(List<IDamageable> candidates)
    {
        // The selection is made once, with the amount left at that moment, so lowering it in the
        // loop does not shorten the loop. With 3 wanted and 2 already taken off, one index is
        // asked for.
        foreach (var index in GameData.SelectNoRepeat(candidates.Count, amount, 0))
        {
            Picked.Add(candidates[index]);
            amount--;
        }
    }
}
