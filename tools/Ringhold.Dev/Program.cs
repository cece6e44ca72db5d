/*
 * Runs the command whose name equals the first argument, and makes its return value the exit code.
 * Wrong usage ends with 2, faulty content with 1.
 */
namespace Ringhold.Dev;

internal static class Program
{
    private static readonly ICommand[] commands =
    [
        new BakeCommand(),
        new GalleryCommand(),
        new CheckCommand(),
        new ImportLayoutsCommand(),
        new AutoplayCommand(),
        new ShotCommand(),
        new SoakCommand(),
        new BenchCommand(),
    ];

    private static int Main(string[] args)
    {
        // Without arguments FirstOrDefault gives null, which matches no command, so args[1..] is
        // only reached when there is a first argument to drop.
        if (commands.FirstOrDefault(command => command.Name == args.FirstOrDefault()) is { } chosen)
            return Run(chosen, args[1..]);

        Console.Error.WriteLine("usage: ./dev COMMAND");
        foreach (var command in commands)
            Console.Error.WriteLine($"  {command.Name} {command.Usage}");
        return 2;
    }

    /// <summary>
    /// Other exceptions pass through, so an unexpected failure keeps its stack trace.
    /// </summary>
    private static int Run(ICommand command, string[] args)
    {
        try
        {
            return command.Run(args);
        }
        catch (UsageException exception)
        {
            Console.Error.WriteLine(exception.Message);
            Console.Error.WriteLine($"usage: ./dev {command.Name} {command.Usage}");
            return 2;
        }
        catch (ContentException exception)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    }
}
