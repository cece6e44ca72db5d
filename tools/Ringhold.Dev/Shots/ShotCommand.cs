/*
 * Draws one named screen of the game to a PNG, or to a run of numbered PNGs. Run reads and checks
 * the whole command line first, so a usage error is thrown before a Rig exists. It then lets the
 * chosen NamedScreen bring the game to its state, runs on for the seconds asked, rests the pointer
 * if told to, and saves the picture itself or through TakeRun. ReadPoint and ReadSize turn
 * malformed text into a UsageException.
 */
using System.Globalization;

namespace Ringhold.Dev;

/// <summary>Photographs a screen of the game, without a display.</summary>
internal sealed class ShotCommand : ICommand
{
    private const int LongestSide = 8192;

    public string Name => "shot";

    public string Usage =>
        "SCREEN [--level L] [--at SECONDS] [--lang C] [--size WxH] [--hover X,Y] [--frames N [--every K]] -o FILE   " +
        "draws a PNG; --hover rests the pointer at that point, in fractions of the picture from its top left, to " +
        "show a tip; --frames draws N of them, K frames apart (1 by default), as FILE-00.png and on; " +
        "--list names the screens";

    public int Run(string[] args)
    {
        var line = new CommandLine(args);
        // Listing returns before the screen's name and -o are asked for, so it needs neither.
        if (line.Flag("--list"))
        {
            foreach (var listed in NamedScreen.All)
                Console.WriteLine(listed.Name);
            return 0;
        }

        var switches = Launch.Read(line);
        var seconds = line.Number<float>("--at") ?? 0;
        var (width, height) = ReadSize(line.Text("--size") ?? "1920x1080");
        var hover = line.Text("--hover") is { } point ? ReadPoint(point) : (Vector2?)null;
        var frames = line.Number<int>("--frames") ?? 1;
        var every = line.Number<int>("--every") ?? 1;
        // The cap of 100 keeps the picture numbers, 0 to 99, within the two digits that TakeRun
        // gives them.
        if (frames is < 1 or > 100 || every < 1)
            throw new UsageException("--frames takes 1 to 100 pictures, and --every at least one frame between them.");
        var path = line.Text("-o") ?? throw new UsageException("Name the picture with -o.");
        var name = line.Word();
        var screen = NamedScreen.All.FirstOrDefault(candidate => candidate.Name == name)
            ?? throw new UsageException($"There is no screen named '{name}'.");
        // Has to follow every other read, since whatever is still left by now is an argument that
        // the command does not know.
        line.RejectRest();

        var size = new PixelSize(width, height);
        using var rig = new Rig(desktop: size);
        Screen.Resize(width, height);
        screen.Reach(rig, switches);
        // The picture is the window, so the settings name its size.
        rig.ResizeByHand(size);
        rig.Run(seconds);
        if (hover is { } fraction)
            Hover(rig, fraction);
        if (frames == 1)
            rig.Screenshot(path);
        else
            TakeRun(rig, path, frames, every);
        // Each distinct problem is printed once, and the result stays 0, so a caller learns of
        // them from standard error and not from the exit code.
        foreach (var problem in rig.Problems.Concat(Proofreader.Faults()).Distinct())
            Console.Error.WriteLine(problem);
        return 0;
    }

    /// <summary>Pictures of consecutive frames, which is how motion is judged: a pop or a jitter hides in one shot.</summary>
    private static void TakeRun(Rig rig, string path, int frames, int every)
    {
        // The extension given is dropped for .png: out/a.png with --frames 3 --every 2 gives
        // out/a-00.png, a-01 and a-02, taken 0, 2 and 4 frames after the first moment.
        var stem = Path.Join(Path.GetDirectoryName(path), Path.GetFileNameWithoutExtension(path));
        for (var picture = 0; picture < frames; picture++)
        {
            if (picture > 0)
                rig.Step(every);
            rig.Screenshot(FormattableString.Invariant($"{stem}-{picture:D2}.png"));
        }
    }

    /// <summary>
    /// Comes after the run of --at, so a picture with a pointer is 0.3 seconds later than the time
    /// asked.
    /// </summary>
    private static void Hover(Rig rig, Vector2 fraction)
    {
        rig.MoveTo(Screen.FromWindow(fraction));
        // Long enough for a tip to fade in and finish its rise.
        rig.Run(0.3f);
    }

    private static Vector2 ReadPoint(string text)
    {
        // NaN fails both range tests below, so text that is no number ends in the same error as a
        // fraction outside 0 to 1.
        static float Part(string digits) =>
            float.TryParse(digits, CultureInfo.InvariantCulture, out var part) ? part : float.NaN;

        return text.Split(',').Select(Part).ToArray() is [>= 0 and <= 1 and var x, >= 0 and <= 1 and var y]
            ? new Vector2(x, y)
            : throw new UsageException($"--hover needs two fractions of the picture, such as 0.5,0.25, not '{text}'.");
    }

    private static (int Width, int Height) ReadSize(string text)
    {
        // A side that cannot be read becomes 0, which the pattern below refuses along with
        // negative and oversized ones; so does a count of sides other than two.
        static int Side(string digits) => int.TryParse(digits, CultureInfo.InvariantCulture, out var side) ? side : 0;

        return text.Split('x').Select(Side).ToArray() is [> 0 and <= LongestSide, > 0 and <= LongestSide] sides
            ? (sides[0], sides[1])
            : throw new UsageException($"--size needs a width and a height, such as 1280x720, not '{text}'.");
    }
}
