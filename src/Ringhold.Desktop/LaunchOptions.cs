namespace Ringhold.Desktop;

/// <summary>The command line: developer switches that override <c>content/config.json</c>.</summary>
internal sealed record LaunchOptions(
    string? Level, int? Difficulty, bool Challenge, bool Creator, string? Scene, string DataFolder, bool WantsHelp)
{
    public const string Usage = """
        usage: ./play [options]
          --level L        go straight into a battle on level L, such as 2-3
          --difficulty D   at difficulty D: 0, 1 or 2
          --challenge      with the level's challenge
          --creator        open the level creator
          --scene NAME     start in that scene
          --data DIR       keep saves and the log in DIR instead of the per-user folder
        """;

    public static LaunchOptions Parse(string[] args)
    {
        var line = new CommandLine(args);
        var options = new LaunchOptions(
            line.Text("--level"),
            line.Number<int>("--difficulty"),
            line.Flag("--challenge"),
            line.Flag("--creator"),
            line.Text("--scene"),
            line.Text("--data") ?? PerUserFolder(),
            line.Flag("--help") || line.Flag("-h"));
        line.RejectRest();
        return options;
    }

    public void StartGame()
    {
    }

    private static string PerUserFolder() => Path.Join(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        Product.Name);
}
