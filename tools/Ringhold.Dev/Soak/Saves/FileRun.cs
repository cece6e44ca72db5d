/*
 * Tests that damaged or unwritable saves are reported and never silently lost. MakeSoundFiles
 * first plays a healthy game and keeps its files as bytes and its records as text. Each case then
 * copies those files to a fresh folder, spoils one, starts the game on it, opens a slot and
 * compares what is left on disk. Two last trials leave the files sound but make the store refuse
 * writes. The sound copies are shared by all trials and must be made before any of them.
 */
using System.Text.Json;

namespace Ringhold.Dev;

/// <summary>Starts the game on damaged files and in folders it cannot write. It must say so and lose nothing.</summary>
internal sealed class FileRun(SoakOptions options) : SoakRun("files", options)
{
    /// <summary>
    /// The order matters: a place below GameSave.SlotCount is also the number of a slot, and the
    /// settings come after the slots.
    /// </summary>
    private static readonly string[] names = ["SaveData.json", "SaveData1.json", "SaveData2.json", "SaveSetting.json"];
    private static readonly string[] progress = ["1-2", "3-4", "5-8"];

    private byte[][] soundFiles = [];
    private string[] soundRecords = [];
    private int reported;
    private int harmless;

    private static string? Notice => TipsManager.Instance.popTips is { IsShown: true } tips ? tips.text.Value : null;

    public override void Run()
    {
        MakeSoundFiles();
        // The short run has 22 cases, two for each of the 11 kinds of damage when the cases are
        // numbered in turn.
        RunCases(Options.Short ? 2 * Damage.All.Length : 1000, StartDamaged);
        Print("files_damaged", reported + harmless);
        Print("files_reported_and_kept", reported);
        Print("files_still_sound", harmless);
        if (Options.Case is not null)
            return;

        Attempt(() => StartUnwritable("read_only", path => new ReadOnlyStore(new DiskFileStore(path))));
        // The data folder would lie beneath SaveData.json, which is a file, so the disk itself
        // refuses to create it.
        Attempt(() => StartUnwritable("inside_a_file", path => new DiskFileStore(Path.Join(path, names[0], "data"))));
    }

    /// <summary>
    /// Takes the record from the running game, not from the disk, so that two loads can be compared
    /// as text.
    /// </summary>
    private static string Loaded(int file) => file < GameSave.SlotCount
        ? JsonSerializer.Serialize(GameSave.Instance.AllSaveDatas[file])
        : JsonSerializer.Serialize(GameSave.Instance.SaveSetting);

    private static void OpenSlot(Rig rig, int slot)
    {
        rig.Choose("TITLE_START");
        rig.ClickTagged(GameSaveSlot.TagOf(slot));
        rig.WaitForScene();
        SoakFailure.Unless(Scene.Name == SceneNames.Menu, "The save slot did not open.");
    }

    private static void OpenBattle(Rig rig)
    {
        GameData.SelectLevel("1-3");
        GameLoop.Instance.LoadScene(SceneNames.Battle);
        rig.WaitForScene();
        rig.Run(3.5f);
        rig.StartBattle();
    }

    private void MakeSoundFiles()
    {
        using var rig = Rig.StartGame(language: "en");
        var save = GameSave.Instance;
        foreach (var (slot, level) in progress.Index())
        {
            // The assignment inside the index also makes this slot the current one before
            // SaveAllData is called.
            var record = save.AllSaveDatas[save.SaveIndex = slot] = new SaveData { PickedSlots = ["Cannon"] };
            record.UnlockData(level);
            record.UpdateMedals();
            record.CheckLevelAchievement();
            save.SaveAllData();
        }

        // Both are taken while this game is still running: the bytes to fill later folders, the
        // records to tell whether a later load lost anything.
        soundFiles = Array.ConvertAll(names, rig.UserData.Read);
        soundRecords = [.. names.Select((_, file) => Loaded(file))];
    }

    /// <summary>
    /// The caller owns the folder and must dispose of it.
    /// </summary>
    private ScratchFolder SoundFolder()
    {
        var folder = new ScratchFolder();
        foreach (var (name, bytes) in names.Zip(soundFiles))
            File.WriteAllBytes(Path.Join(folder.Path, name), bytes);
        return folder;
    }

    private void StartDamaged(int number, Random dice)
    {
        using var folder = SoundFolder();
        var (file, damage) = (dice.Next(names.Length), Damage.All[number % Damage.All.Length]);
        // The settings belong to no slot, so the remainder picks one to open: with three slots,
        // file 3 leads to slot 0.
        var (what, slot) = ($"{names[file]}, {damage.Name}", file % GameSave.SlotCount);
        var damaged = damage.Apply(soundFiles[file], dice);
        File.WriteAllBytes(Path.Join(folder.Path, names[file]), damaged);

        bool told;
        using (var rig = Rig.StartGame(dataFolder: folder.Path))
        {
            told = Notice is not null;
            // Silence is accepted only if the loaded record equals the sound one, or if the damage
            // may pass as a valid record.
            SoakFailure.Unless(told || damage.MayPassAsSound || Loaded(file) == soundRecords[file],
                $"{what}: something was lost, and the player was not told.");
            // Problems logged during the start may be about the damage itself, so only those that
            // come after it count as failures.
            var problems = rig.Problems.Count;
            OpenSlot(rig, slot);
            // An odd value can get past loading, so a battle is opened to bring it into play.
            if (damage.MayPassAsSound)
                OpenBattle(rig);
            if (rig.Problems.Skip(problems).FirstOrDefault() is { } later)
                throw new SoakFailure($"{what}: the game went on to log {later}");
        }

        // Read after the rig is disposed of, so that its last writes are included. Contents are
        // sought under any file name, so a damaged file that was moved aside still counts as kept.
        var left = Directory.GetFiles(folder.Path).Select(File.ReadAllBytes).ToList();
        bool Survives(byte[] content) => left.Exists(bytes => bytes.SequenceEqual(content));
        SoakFailure.Unless(!told || Survives(damaged), $"{what}: it was written over.");
        // The opened slot may be saved again by the game, so only the others must be unchanged.
        var otherSlots = soundFiles[..GameSave.SlotCount].Where((_, other) => other != slot);
        SoakFailure.Unless(otherSlots.All(Survives), $"{what}: another slot was changed.");
        _ = told ? reported++ : harmless++;
    }

    private void StartUnwritable(string kind, Func<string, IFileStore> open)
    {
        using var folder = SoundFolder();
        using (var rig = new Rig { UserData = open(folder.Path) })
        {
            new Launch { SkipTutorials = true }.Start();
            SoakFailure.Unless(Notice == GameMultiLang.GetTraduction("TIPS_CANNOTSAVE"), $"{kind}: no warning.");
            OpenSlot(rig, 0);
            OpenBattle(rig);
            // Winning gives the game something to save, and the step lets it try and show the
            // notice of failure.
            BattleManager.Instance.Win();
            rig.Step();
            SoakFailure.Unless(Notice == GameMultiLang.GetTraduction("TIPS_SAVEFAILED"), $"{kind}: a silent failure.");
        }

        // Compares the real folder byte for byte, in the order of the names, whatever the store in
        // between reported.
        var left = names.Select(name => File.ReadAllBytes(Path.Join(folder.Path, name)));
        SoakFailure.Unless(left.Zip(soundFiles, Enumerable.SequenceEqual).All(same => same), $"{kind}: files changed.");
        Print("files_folder_" + kind, "played, warned, nothing changed");
    }
}
