namespace Ringhold.Dev;

/// <summary>
/// One player's whole game: from an empty save through the title and the map to the last level, by pointer alone. It
/// takes the levels in order, and a challenge whenever a side branch wants more medals.
/// </summary>
internal sealed class CampaignRun(Rig rig)
{
    private const int MostTries = 3;

    private static SaveData Progress => MenuManager.Progress;

    private static IEnumerable<LevelDataExcel.SheetData> Levels =>
        GameData.ExcelFactory.LevelDataExcel.dataArray.Skip(1);

    /// <returns>Whether it ended with every level won and everything unlocked, and nothing logged on the way.</returns>
    public bool Play()
    {
        rig.Run(1);
        rig.Choose("TITLE_START");
        rig.ClickTagged(GameSaveSlot.TagOf(0));
        WaitForMap();
        while (NextTrial() is { } trial)
        {
            if (!Win(trial))
                return false;
            rig.Choose("END_CONTINUE");
            WaitForMap();
        }

        string[] locked =
        [
            .. Progress.AllSlots.Except(Progress.UnlockedSlots),
            .. Progress.AllOrcs.Except(Progress.UnlockedOrcs),
            .. Progress.AllEStructures.Except(Progress.UnlockedEStructures),
        ];
        Console.WriteLine($"medals: {Progress.CurrentBadge}/{Progress.MaxBadge}");
        Console.WriteLine($"deck slots: {Progress.MaxSlotAmount}");
        Console.WriteLine($"still locked: {locked.Length} {string.Join(' ', locked)}");
        return locked.Length == 0 && rig.Problems.Count == 0;
    }

    private static Trial? NextTrial()
    {
        if (Levels.FirstOrDefault(level => !Progress.LevelInfos.ContainsKey(level.levelname)) is not { } next)
            return null;
        if (MapPlay.FlagOf(next.levelname) is { canPlay: true })
            return new Trial(next.levelname);
        var unmet = Levels.First(level =>
            level.haschallenge && !Progress.LevelChallengeInfos.ContainsKey(level.levelname));
        return new Trial(unmet.levelname, Challenge: true);
    }

    private bool Win(Trial trial)
    {
        Enter(trial);
        for (var tries = 1; ; tries++)
        {
            rig.RunUntil(() => Scene.Name == SceneNames.Battle);
            rig.WaitForScene();
            var outcome = new Autoplayer(rig, trial).PlayBattle();
            Console.WriteLine(outcome);
            rig.Run(4);
            if (outcome.Verdict != Verdict.Lost || tries == MostTries)
                return outcome.AsExpected;
            rig.Click(BattleManager.Instance.UiGameEnd.againBtn.Position);
        }
    }

    private void Enter(Trial trial)
    {
        var flag = MapPlay.FlagOf(trial.Level)!.SceneObject;
        float OffCentre() => flag.Position.X - Screen.Width / 2;
        rig.MoveTo(Screen.Size / 2);
        for (var notch = 0; notch < 200 && Math.Abs(OffCentre()) > Screen.Width / 4; notch++)
        {
            rig.Wheel(-Math.Sign(OffCentre()));
            rig.Run(0.2f);
        }

        rig.Run(1);
        rig.ClickLevel(trial.Level);
        if (trial.Challenge)
            rig.ClickTagged("ChallengeToggle");
        rig.ClickTagged("StartLevelBtn");
    }

    private void WaitForMap()
    {
        rig.RunUntil(() => Scene.Name == SceneNames.Menu);
        rig.WaitForScene();
        if (MenuManager.Instance.uiBonus.IsActive)
            rig.CollectRewards();
        // Long enough for an island to come out of its smoke and the new flags to land.
        rig.Run(10);
    }
}
