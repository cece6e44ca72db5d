/*
 * Runs both bakers with one name filter and turns their outcome into an exit code. A run that
 * bakes nothing returns 1, so a mistyped prefix does not pass for success.
 */
namespace Ringhold.Dev;

/// <summary>Rebuilds the committed files that are made from sources.</summary>
internal sealed class BakeCommand : ICommand
{
    public string Name => "bake";

    public string Usage => "[PREFIX...]   rebuilds the sounds, music and tutorial clips, or those whose names start so";

    public int Run(string[] args)
    {
        bool IsWanted(string name) =>
            args.Length == 0 || args.Any(prefix => name.StartsWith(prefix, StringComparison.Ordinal));

        try
        {
            var content = ContentFolder.Open();
            int baked = SoundBaker.Bake(content.Locate("audio"), IsWanted) + GuideClips.Bake(content, IsWanted);
            Console.WriteLine($"baked: {baked}");
            return baked > 0 ? 0 : 1;
        }
        catch (Exception exception) when (exception is IOException or ContentException or AggregateException)
        {
            // The parallel bake may gather several failures, and each gets its own line; any other
            // exception is wrapped as a list of one.
            foreach (var fault in (exception as AggregateException)?.InnerExceptions ?? new([exception]))
                Console.Error.WriteLine(fault.Message);
            return 1;
        }
    }
}
