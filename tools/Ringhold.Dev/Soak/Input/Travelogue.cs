/*
 * Tallies what a random run has reached and judges whether that was enough. CountFrame is called
 * after each frame and follows the current battle, while LookAround samples the panels and
 * entities in the scene now and then. Both feed Note, which counts by kind and name. Print reports
 * the tallies, and RequireEverywhere compares them with the names that a full run must have met.
 */
namespace Ringhold.Dev;

/// <summary>Where the monkey has been and what it did there, so that a clean run can be believed.</summary>
internal sealed class Travelogue
{
    private const int MostListed = 24;
    private const string Creator = "Creator";

    private readonly SortedDictionary<string, SortedDictionary<string, int>> tallies = [];
    private long frames;
    private BattleManager? lastBattle;
    private GamePeriod lastPeriod;

    public void Note(string kind, string name)
    {
        if (!tallies.TryGetValue(kind, out var tally))
            tallies[kind] = tally = new(StringComparer.Ordinal);
        // A name not yet met counts as 0, so its first note makes it 1.
        tally[name] = tally.GetValueOrDefault(name) + 1;
    }

    public void CountFrame()
    {
        frames++;
        var inBattle = GameLoop.SceneStateController.m_State is BattleState;
        var isCreating = inBattle && GameData.Instance.Config.EnableCreateMode;
        // Creating happens in a battle state too, so it gets a name of its own, and its frames
        // stay out of the battle tallies.
        Note("frames_by_scene", isCreating ? Creator : Scene.Name);
        if (inBattle && !isCreating)
            FollowBattle(BattleManager.Instance);
    }

    /// <summary>Walks the whole scene, so not for every frame.</summary>
    public void LookAround()
    {
        foreach (var panel in Sight.All<IUserInterface>().Where(panel => panel.IsActive))
            Note("panels", panel.GetType().Name);
        foreach (var entity in Sight.All<WarEntity>())
            Note("entity_kinds", entity.SceneObject.Name);
    }

    public void Print()
    {
        SoakRun.Print("input_frames", frames);
        foreach (var (kind, tally) in tallies)
        {
            // Up to 24 names are listed with their counts. From 25 on, only the number of names is
            // printed.
            SoakRun.Print("input_" + kind, tally.Count > MostListed
                ? tally.Count
                : string.Join(", ", tally.Select(entry => $"{entry.Key} {entry.Value.Plain()}")));
        }
    }

    public void RequireEverywhere()
    {
        // IUserInterface is a class here, and its concrete subclasses are found by reflection. A
        // new panel is therefore required as soon as it exists, under the type name that
        // LookAround notes.
        var panels = typeof(IUserInterface).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(IUserInterface)) && !type.IsAbstract).Select(type => type.Name);
        string[] missed =
        [
            .. Missed("frames_by_scene", [SceneNames.Title, SceneNames.Menu, SceneNames.Test, Creator]),
            .. Missed("frames_by_mode", Enum.GetNames<LevelMode>()),
            .. Missed("battles", ["tutorial", "challenge", "restarted", "won", "lost"]),
            .. Missed("panels", panels),
        ];
        SoakFailure.Unless(missed.Length == 0, "The monkey never reached: " + string.Join(", ", missed));
    }

    /// <summary>
    /// A kind that was never noted has an empty tally, so all its wanted names come back as missed.
    /// </summary>
    private IEnumerable<string> Missed(string kind, IEnumerable<string> wanted) =>
        wanted.Except(tallies.GetValueOrDefault(kind, []).Keys);

    private void FollowBattle(BattleManager battle)
    {
        // Another manager object means another battle. Within the same one, only the step into End
        // counts, so a result that stays up for 200 frames is one win or loss.
        if (battle != lastBattle)
        {
            Note("battles", GameLoop.Instance.ReloadBattle ? "restarted" : "entered");
            if (battle.UiGuide.IsTeaching)
                Note("battles", "tutorial");
            if (GameData.IsChallengeMode)
                Note("battles", "challenge");
        }
        else if (GameRes.GamePeriod == GamePeriod.End && lastPeriod != GamePeriod.End)
        {
            Note("battles", GameRes.GameWin ? "won" : "lost");
        }

        (lastBattle, lastPeriod) = (battle, GameRes.GamePeriod);
        if (lastPeriod != GamePeriod.Battle)
            return;
        // Counted by frame and only in the Battle period, so entering a level without fighting
        // does not cover its mode.
        Note("frames_by_mode", GameData.CurrentLevelData.levelmode.ToString());
        Note("levels_fought", GameData.CurrentLevelName);
    }
}
