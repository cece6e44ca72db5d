/*
 * Starts a rig, runs the checks over its content and prints what they find, followed by the count.
 * The content is loaded lazily, so a broken file surfaces inside whichever check first asks for
 * it. FindFaults turns that failure into one more line and moves on to the next check.
 */
using Ringhold.Layouts;

namespace Ringhold.Dev;

/// <summary>Runs every check on the content and lists all that they find.</summary>
internal sealed class CheckCommand : ICommand
{
    private static readonly ICheck[] checks =
    [
        new ConfigCheck(),
        new CardStatsCheck(),
        new SpellEffectCheck(),
        new PairedListsCheck(),
        new LevelRowCheck(),
        new MapCheck(),
        new WaveCheck(),
        new LayoutCheck(),
        new GuideCheck(GuideSets.All),
        new TranslationCheck(),
        new NumberStyleCheck(),
        new GlyphCheck(),
        new TableTextCheck(),
        new SourceTextCheck(),
        new SourceSpriteCheck(),
        new SourceSoundCheck(),
        new IconCheck(),
        new TemplateNameCheck(),
        new TemplateBuildCheck(),
        new AttackTargetCheck(),
        new CampaignCheck(),
        new UseCheck(),
    ];

    public string Name => "check";

    public string Usage => "  validates all content and lists every fault";

    /// <summary>
    /// Returns 0 only when there are no faults, so a calling script can tell from the exit code.
    /// </summary>
    public int Run(string[] args)
    {
        new CommandLine(args).RejectRest();
        // Must stay open while the checks run, as templates and icons need a started engine.
        using var rig = new Rig();
        var files = rig.Content;
        var faults = FindFaults(new CheckedContent(files, files.Locate("../src/Ringhold")), checks);
        faults.ForEach(Console.WriteLine);
        Console.WriteLine($"faults: {faults.Count}");
        return faults.Count == 0 ? 0 : 1;
    }

    internal static List<string> FindFaults(CheckedContent content, params ICheck[] chosen)
    {
        List<string> faults = [];
        foreach (var check in chosen)
        {
            // Many checks yield lazily, so the enumeration itself must be inside the try. Faults
            // yielded before a failure are kept; exceptions other than ContentException end the
            // run.
            try
            {
                foreach (var fault in check.Faults(content))
                    faults.Add(fault);
            }
            catch (ContentException error)
            {
                faults.Add(error.Message);
            }
        }

        // A file that does not load stops every check that needs it, with the same words.
        return [.. faults.Distinct()];
    }
}
