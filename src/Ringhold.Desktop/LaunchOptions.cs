namespace Ringhold.Desktop;

/// <summary>The command line.</summary>
internal sealed record LaunchOptions(Launch Launch, string DataFolder, bool WantsHelp)
{
    private const string Options = """
          --level L        go straight into a battle on level L, such as 2-3; nothing is saved
          --difficulty D   at difficulty D: 0, 1 or 2
          --challenge      with the level's challenge
          --creator        open the level creator
          --scene NAME     start in InitState (the title), MenuState, BattleState or TestState
          --lang C         in the language ch, en, de, es or ru
          --data DIR       keep saves and the log in DIR instead of the per-user folder
        """;

    /// <summary>Named as it was started: through the checkout's script, or as the published executable.</summary>
    public static string Usage => $"usage: {Command()} [options]\n{Options}";

    public static LaunchOptions Parse(string[] args)
    {
        var line = new CommandLine(args);
        var options = new LaunchOptions(
            Launch.Read(line), line.Text("--data") ?? PerUserFolder(), line.Flag("--help") || line.Flag("-h"));
        line.RejectRest();
        return options;
    }

    /// <summary>
    /// The dotnet host runs the game only for the checkout's script. A published folder starts its own executable, named
    /// here by the way it was reached from where it was started.
    /// </summary>
    private static string Command()
    {
        var executable = Environment.ProcessPath;
        if (executable is null || Path.GetFileNameWithoutExtension(executable) == "dotnet")
            return "./play";
        var command = Path.GetRelativePath(Environment.CurrentDirectory, executable);
        if (command.StartsWith("..", StringComparison.Ordinal))
            return executable;
        // A shell looks up a bare name on the path, not in the folder it stands in.
        return OperatingSystem.IsWindows() || command.Contains(Path.DirectorySeparatorChar)
            ? command
            : $".{Path.DirectorySeparatorChar}{command}";
    }

    private static string PerUserFolder() => Path.Join(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        Product.Name);
}
