namespace Ringhold.Dev;

/// <summary>Plays the battle that a rig has open, from its preparation to its end.</summary>
public sealed class Autoplayer(Rig rig, Trial trial)
{
    private const float LongestBattle = 720;
    private const float ShotInterval = 30;

    public Outcome PlayBattle()
    {
        var report = new PlayReport();
        var plan = Plan.For(trial);
        IModePlayer player = BattleManager.Instance.ModeHandler switch
        {
            ShootingMode => new ShootingPlayer(rig, plan),
            CrushMode => new CrushPlayer(rig),
            OrcMode => new OrcPlayer(rig, plan),
            _ => new DeckPlayer(rig, plan, report),
        };

        var lost = 0;
        void CountLoss(Structure structure) => lost++;
        // What it knocks down itself dies too, and is no loss.
        void ForgiveLoss(Structure structure) => lost--;
        GameEvents.onStructureDie += CountLoss;
        GameEvents.onStructureSell += ForgiveLoss;
        rig.FollowTutorial();
        player.Begin();
        var began = Time.Now;
        float Elapsed() => (float)(Time.Now - began);
        // By real time too, since a player who is stuck in a pause lets no game time pass.
        var giveUpAt = Time.UnscaledNow + 3 * LongestBattle;
        var shots = 0;
        while (GameRes.GamePeriod != GamePeriod.End && Elapsed() < LongestBattle && Time.UnscaledNow < giveUpAt)
        {
            if (trial.Idle)
                player.Idle();
            else
                player.Act();
            if (trial.Shots is { } folder && Elapsed() >= shots * ShotInterval)
                rig.Screenshot(Path.Join(folder, $"{trial.Level}-{shots++ * ShotInterval:000}.png"));
        }

        GameEvents.onStructureDie -= CountLoss;
        GameEvents.onStructureSell -= ForgiveLoss;
        var verdict = GameRes.GamePeriod != GamePeriod.End ? Verdict.Stalled
            : GameRes.GameWin ? Verdict.Won
            : Verdict.Lost;
        return new Outcome(trial, verdict, Elapsed(), GameRes.CenterBase?.CurrentHealth ?? 0, lost)
        {
            CardsPlayed = report.CardsPlayed,
            Problems = [.. report.Problems.Concat(rig.Problems).Distinct()],
        };
    }
}
