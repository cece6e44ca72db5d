using System.Diagnostics;

namespace Ringhold.Dev;

/// <summary>A game that does nothing but save numbered records, and prints each number once it is saved.</summary>
internal static class Saver
{
    public const string Option = "--keep-saving";

    // In case whoever was to kill it has been killed first.
    private static readonly TimeSpan longestLife = TimeSpan.FromSeconds(20);

    public static Process Start(string folder) => Process.Start(
        new ProcessStartInfo("dotnet", [typeof(Saver).Assembly.Location, "soak", Option, folder])
        {
            RedirectStandardOutput = true,
        })!;

    public static int SaveUntilKilled(string folder)
    {
        using var rig = Rig.StartGame(dataFolder: folder);
        var save = GameSave.Instance;
        var record = save.AllSaveDatas[0] ??= new SaveData();
        var life = Stopwatch.StartNew();
        for (var number = NumberOf(record) + 1; life.Elapsed < longestLife; number++)
        {
            // Of changing length, so that a file written over in place would show.
            record.UnlockLevels(number % 40);
            record.PickedRunes = [number];
            save.SaveSetting.MusicIndex = VolumeOf(number);
            save.SaveAllData();
            Console.WriteLine(number.Plain());
        }

        return 1;
    }

    public static int NumberOf(SaveData? record) => record?.PickedRunes.FirstOrDefault() ?? 0;

    public static int VolumeOf(int number) => number % SaveSetting.MaxVolumeIndex;
}
