namespace Ringhold.Desktop;

/// <summary>The command line.</summary>
internal sealed record LaunchOptions(Launch Launch, string DataFolder, bool WantsHelp)
{
    public const string Usage = """
        usage: ./play [options]
          --level L        go straight into a battle on level L, such as 2-3; nothing is saved
          --difficulty D   at difficulty D: 0, 1 or 2
          --challenge      with the level's challenge
          --creator        open the level creator
          --scene NAME     start in InitState (the title), MenuState, BattleState or TestState
          --lang C         in the language ch, en, de, es or ru
          --data DIR       keep saves and the log in DIR instead of the per-user folder
        """;

    public static LaunchOptions Parse(string[] args)
    {
        var line = new CommandLine(args);
        var options = new LaunchOptions(
            Launch.Read(line), line.Text("--data") ?? PerUserFolder(), line.Flag("--help") || line.Flag("-h"));
        line.RejectRest();
        return options;
    }

    private static string PerUserFolder() => Path.Join(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        Product.Name);
}
