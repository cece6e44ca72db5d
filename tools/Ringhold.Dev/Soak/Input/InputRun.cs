namespace Ringhold.Dev;

/// <summary>Sets the monkey loose all over the game, in outings that each start a game of their own.</summary>
internal sealed class InputRun(SoakOptions options) : SoakRun("input", options)
{
    private readonly Travelogue travelogue = new();

    public override void Run()
    {
        var outings = Outing.Itinerary(Options.Short);
        var frames = Options.Short ? 1000 : 1_000_000 / outings.Count + 1;
        RunCases(outings.Count, (number, dice) => Play(outings[number % outings.Count], frames, dice));
        travelogue.Print();
        if (!Options.Short && Options.Case is null)
            Attempt(travelogue.RequireEverywhere);
    }

    // Left to itself, the monkey picks from the top of the catalogue only.
    private static void DealRareCards(Rig rig, Random dice)
    {
        if (GameData.Instance.Config.LevelBaseUnlock || BattleManager.Instance.UiGuide.IsTeaching)
            return;
        var progress = MenuManager.Progress;
        progress.UnlockedSlots = [.. progress.UnlockedSlots.OrderBy(_ => dice.Next()).Take(progress.MaxSlotAmount)];
        progress.PickedSlots = [.. progress.UnlockedSlots];
        rig.RestartBattle();
    }

    private void Play(Outing outing, int frames, Random dice)
    {
        using var rig = outing.Start(dice);
        var monkey = new Monkey(rig, dice, travelogue) { IsRestless = dice.OneIn(3) };
        try
        {
            if (outing is { Scene: SceneNames.Battle, Creator: false })
            {
                DealRareCards(rig, dice);
                monkey.PlayUntilFighting();
            }

            monkey.Play(frames);
            monkey.GoToMap();
            // Whatever it got up to must load again, and not be taken for damage.
            GameSave.Instance.SaveAllData();
            GameSave.Instance.LoadAllData();
            SoakFailure.IfLogged(rig);
        }
        catch
        {
            Print("failed_at", $"{outing}, frame {Time.FrameCount} in {Scene.Name}, after {monkey.LastMoves}");
            var picture = Path.Join(Path.GetTempPath(), "ringhold-soak-failure.png");
            rig.Screenshot(picture);
            Print("picture", picture);
            throw;
        }
    }
}
