namespace Ringhold.Dev;

internal static class Program
{
    private static readonly ICommand[] commands =
    [
        new BakeCommand(),
        new GalleryCommand(),
        new CheckCommand(),
    ];

    private static int Main(string[] args)
    {
        if (commands.FirstOrDefault(command => command.Name == args.FirstOrDefault()) is { } chosen)
            return chosen.Run(args[1..]);

        Console.Error.WriteLine("usage: ./dev COMMAND");
        foreach (var command in commands)
            Console.Error.WriteLine($"  {command.Name} {command.Usage}");
        return 2;
    }
}
