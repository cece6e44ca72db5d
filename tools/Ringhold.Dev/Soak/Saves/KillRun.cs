/*
 * Tests that a save cut off at a random moment leaves a record that loads. Kill starts a saver
 * process, waits for its first report, ends it and returns the last number it reported. Load then
 * starts the game on the same folder and accepts that record or the next. The folder is kept from
 * case to case, so each saver begins with what the last kill left.
 */
using System.Globalization;

namespace Ringhold.Dev;

/// <summary>Kills a process that is saving. Each time, the last record it finished or the next one must load.</summary>
internal sealed class KillRun(SoakOptions options) : SoakRun("kills", options)
{
    private const int LongestDelayMs = 25;

    private int oldRecords;
    private int newRecords;
    private int halfWritten;

    public override void Run()
    {
        using var folder = new ScratchFolder();
        RunCases(Options.Short ? 4 : 200, (_, dice) => Load(folder.Path, Kill(folder.Path, dice)));
        Print("kills", oldRecords + newRecords);
        Print("kills_in_mid_file", halfWritten);
        Print("kills_old_record_loaded", oldRecords);
        Print("kills_new_record_loaded", newRecords);
    }

    /// <returns>The number of the last record that is known to have been saved.</returns>
    private static int Kill(string folder, Random dice)
    {
        using var saver = Saver.Start(folder);
        // Blocks until one save is reported, so there is always a finished record to fall back on.
        var first = saver.StandardOutput.ReadLine() ?? throw new SoakFailure("The game ended before it had saved.");
        Thread.Sleep(dice.Next(LongestDelayMs));
        saver.Kill();
        // Reports may have come in during the delay, and the last one counts. After a first 7 and
        // then 8 and 9, the result is 9; with nothing more, it is 7.
        var later = saver.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        saver.WaitForExit();
        return int.Parse(later.LastOrDefault(first), CultureInfo.InvariantCulture);
    }

    private void Load(string folder, int saved)
    {
        // The sign makes one of any number of leftover files, so a kill is counted once at most.
        halfWritten += Math.Sign(Directory.GetFiles(folder, "*.tmp").Length);
        using var rig = Rig.StartGame(dataFolder: folder);
        SoakFailure.IfLogged(rig);
        var loaded = Saver.NumberOf(GameSave.Instance.CurrentSaveData);
        var volume = GameSave.Instance.SaveSetting.MusicIndex;
        // The process can die after writing a record but before reporting it. If 9 was reported, 9
        // and 10 pass, and 11 fails. The settings are judged apart, so they may be old while the
        // record is new.
        SoakFailure.Unless(loaded == saved || loaded == saved + 1, $"Record {saved} was saved, but {loaded} loaded.");
        SoakFailure.Unless(volume == Saver.VolumeOf(saved) || volume == Saver.VolumeOf(saved + 1),
            "The settings are neither the old nor the new.");
        _ = loaded == saved ? oldRecords++ : newRecords++;
    }
}
