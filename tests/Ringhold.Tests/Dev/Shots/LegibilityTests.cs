/*
 * Shows screens and tips in each language and lets Proofreader look for words that cannot be read.
 * Proofread adds what it finds, with the place, to one set, and AssertNoFaults fails only at the
 * end with the whole list, so a single run shows all the places to mend. The last test turns this
 * round and plants faults to show that Proofreader finds them.
 */
using Ringhold.Layouts;

namespace Ringhold.Tests;

public sealed class LegibilityTests
{
    /// <summary>
    /// These are 4:3, 16:9 and 21:9. The narrowest must stay first, because both language tests
    /// take it by index 0.
    /// </summary>
    private static readonly (int Width, int Height)[] shapes = [(1024, 768), (1920, 1080), (2520, 1080)];

    /// <summary>
    /// A set keeps a fault once however often it is met, which matters for tips, as they all report
    /// the same place.
    /// </summary>
    private readonly SortedSet<string> faults = [];

    public static TheoryData<string> Languages => [.. LanguageExcel.Languages];

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_screen_can_be_read_in_a_window_of_any_shape(string language)
    {
        foreach (var screen in NamedScreen.All)
        {
            using var rig = new Rig();
            // The screen is opened at the narrowest shape and then resized while it stands, so its
            // layout has to follow the window and not just fit at the start.
            Screen.Resize(shapes[0].Width, shapes[0].Height);
            screen.Reach(rig, new Launch { Language = language });
            foreach (var (width, height) in shapes)
            {
                Screen.Resize(width, height);
                // A frame has to pass before the words are read, so that the layout can take up
                // the new size.
                rig.Step();
                Proofread($"{screen.Name} at {width}x{height}");
            }
        }

        AssertNoFaults();
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_tip_can_be_read_in_the_narrowest_window(string language)
    {
        using var rig = Rig.StartGame(level: "1-2", language: language);
        Screen.Resize(shapes[0].Width, shapes[0].Height);
        rig.Run(4);
        var (tips, tables) = (TipsManager.Instance, GameData.ExcelFactory);
        var corner = (UiNode)Scene.FindByTag("RelocateSlot").Single();
        // Every wording of every rule, those for a value of the other sign as well.
        var rules = GameMultiLang.Instance.LanguageExcel.dataArray.Select(row => row.key)
            .Where(key => key.StartsWith("CHALLENGE_", StringComparison.Ordinal));
        // Steps of type None show nothing, so there are no words of theirs to read.
        var steps = GuideSets.All.SelectMany(set => set.GuideSteps).Where(step => step.StepType != StepType.None);

        Show(tables.SlotDataExcel.dataArray, card => tips.ShowSlotTipsByCamera(card, corner, showCost: true));
        Show(tables.EnemyExcel.dataArray, enemy => tips.ShowEnemyTipsByCamera(enemy, corner));
        Show(tables.EStructureExcel.dataArray, hostile => tips.ShowEnemyStructureTipsByCamera(hostile, corner));
        Show(rules, key => tips.ShowStringTipsByCamera(GameMultiLang.Format(key, Numerals.Percent(1, language)), corner));
        Show(steps, step =>
        {
            var words = GameMultiLang.GetTraduction(step.Tips);
            if (step.IsArrow)
                tips.ShowGuideArrow(words, corner, 0);
            else
                tips.ShowGuideTips(words, step.StepType == StepType.VideoTips, step.VideoClip);
        });
        AssertNoFaults();

        void Show<T>(IEnumerable<T> subjects, Action<T> show)
        {
            foreach (var subject in subjects)
            {
                show(subject);
                // The tip gets 0.15 s of game time to appear and settle before it is read; the
                // next subject is then shown without closing this one.
                rig.Run(0.15f);
                Proofread("a tip");
            }
        }
    }

    [Fact]
    public void The_proofreader_finds_each_kind_of_fault_and_passes_over_what_is_hidden()
    {
        using var rig = new Rig();
        static Text Words(string value) => new("Words", value) { Fit = Axes.Both };
        // Two of these must bring no fault: "sound" is in order, and "faded" lies as far off the
        // screen as "astray" but is hidden by its zero alpha. The words on the plate fit their own
        // box, which grows with them, and so only stick out of the plate.
        Scene.Add(new Canvas("Page").With(
            Words("sound"),
            Words("XXX"),
            Words("cramped").Sized(40, 40),
            new Image("plate").Sized(40, 40).With(Words("outgrown")),
            Words("astray").Anchored(Anchor.Right),
            Words("faded").Anchored(Anchor.Right).With(new CanvasGroup { Alpha = 0 })));
        rig.Step();

        Assert.Equal(
            [
                "\"XXX\" lacks its translation", "\"cramped\" overflows its box",
                "\"outgrown\" sticks out of its plate", "\"astray\" lies off the screen",
            ],
            Proofreader.Faults());
    }

    private void Proofread(string place) => faults.UnionWith(Proofreader.Faults().Select(fault => $"{place}: {fault}"));

    private void AssertNoFaults() => Assert.True(faults.Count == 0, string.Join('\n', faults));
}
