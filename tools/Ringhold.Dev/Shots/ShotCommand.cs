using System.Globalization;

namespace Ringhold.Dev;

/// <summary>Photographs a screen of the game, without a display.</summary>
internal sealed class ShotCommand : ICommand
{
    private const int LongestSide = 8192;

    public string Name => "shot";

    public string Usage =>
        "SCREEN [--level L] [--at SECONDS] [--lang C] [--size WxH] -o FILE   draws a PNG; --list names the screens";

    public int Run(string[] args)
    {
        var line = new CommandLine(args);
        if (line.Flag("--list"))
        {
            foreach (var listed in NamedScreen.All)
                Console.WriteLine(listed.Name);
            return 0;
        }

        var switches = Launch.Read(line);
        var seconds = line.Number<float>("--at") ?? 0;
        var (width, height) = ReadSize(line.Text("--size") ?? "1920x1080");
        var path = line.Text("-o") ?? throw new UsageException("Name the picture with -o.");
        var name = line.Word();
        var screen = NamedScreen.All.FirstOrDefault(candidate => candidate.Name == name)
            ?? throw new UsageException($"There is no screen named '{name}'.");
        line.RejectRest();

        using var rig = new Rig();
        Screen.Resize(width, height);
        screen.Reach(rig, switches);
        rig.Run(seconds);
        rig.Screenshot(path);
        foreach (var problem in rig.Problems.Concat(Proofreader.Faults()).Distinct())
            Console.Error.WriteLine(problem);
        return 0;
    }

    private static (int Width, int Height) ReadSize(string text)
    {
        static int Side(string digits) => int.TryParse(digits, CultureInfo.InvariantCulture, out var side) ? side : 0;

        return text.Split('x').Select(Side).ToArray() is [> 0 and <= LongestSide, > 0 and <= LongestSide] sides
            ? (sides[0], sides[1])
            : throw new UsageException($"--size needs a width and a height, such as 1280x720, not '{text}'.");
    }
}
