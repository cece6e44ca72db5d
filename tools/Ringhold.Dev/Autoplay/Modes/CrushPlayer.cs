/*
 * Plays the crush table by trying 720 directions at three strengths on an `ImaginedTable`.
 * `TakeTurn` asks for a shot only while the panel is in its aiming period, so the costly search is
 * skipped otherwise, and then lets half a second pass either way. `Idle` uses up its turns with
 * shots of no strength.
 */
namespace Ringhold.Dev;

/// <summary>Imagines shots all round the cue ball, and plays the one that stays good if it is a little off.</summary>
internal sealed class CrushPlayer(Rig rig) : IModePlayer
{
    private const int Directions = 720;
    private const int Wobble = 1;

    // Shares of the gauge.
    private static readonly float[] strengths = [0.35f, 0.6f, 1];

    private static UICrush Panel => BattleManager.Instance.UiCrush;

    public void Begin() => rig.AcceptBriefing();

    public void Act() => TakeTurn(BestShot);

    public void Idle() => TakeTurn(() => (90, 0));

    private static (float Degrees, float Share) BestShot()
    {
        var table = new ImaginedTable(Panel.AllBonucer);
        var shots =
            from share in strengths
            let worth = Enumerable.Range(0, Directions)
                .Select(i => table.Worth(Maths.Direction(DegreesOf(i)) * share * Panel.maxStrength)).ToArray()
            from i in Enumerable.Range(0, Directions)
            let nearby = Enumerable.Range(i - Wobble + Directions, 2 * Wobble + 1).Select(j => worth[j % Directions])
            select (Shot: (DegreesOf(i), share), Promise: nearby.Min() + nearby.Average());
        return shots.MaxBy(shot => shot.Promise).Shot;
    }

    private static float DegreesOf(int direction) => 360f * direction / Directions;

    private void TakeTurn(Func<(float Degrees, float Share)> choose)
    {
        if (Panel.CrushPeriod == CrushPeriod.Aim)
        {
            var (degrees, share) = choose();
            rig.PlayShot(degrees, share);
        }

        rig.Run(0.5f);
    }
}
