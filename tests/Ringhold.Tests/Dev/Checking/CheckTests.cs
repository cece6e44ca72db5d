/*
 * Runs the content checks over data that is broken on purpose and compares the faults they list.
 * Each test plants its faults in a ScratchContent or in objects of its own, then passes the checks
 * it needs to Check, which runs them through CheckCommand.FindFaults. Tests that use
 * Assert.Contains look for fragments anywhere in the list and let other faults pass; those that
 * compare a whole list also fix its order and length.
 */
namespace Ringhold.Tests;

public sealed class CheckTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so faults planted by one do not reach the next.
    /// </summary>
    private readonly ScratchContent content = new();

    public void Dispose() => content.Dispose();

    [Fact]
    public void Every_fault_in_the_tables_is_listed_in_one_run()
    {
        content.Append("tables/SlotDataExcel.csv", "900,Ghost,,0,0,Turret,Normal,1");
        content.Append("tables/SpellFuncExcel.csv", "900,Dud,77");
        // One challenge rule stands here without any value, which leaves the paired lists unequal
        // and gives "challengevalues has 0 values".
        content.WriteLevels("levelname=9-1 unlockslot=Nothing haschallenge=true challengerules=OrcSpeed");
        // Several faults share this file: there is an enemy2 column but no enemy1, the only wave
        // is number 2, and Nobody is in no enemy table.
        content.Write(
            "waves/Level9-1.csv", "wave,eventtype,direction,time,last,interval,enemy2=Nobody", "2,,0,5,1,6,1|1");
        content.Write("layouts/EData9-1.csv", "index,objname,etype,posx,posy", "0,Meteor,Structure,0,0");

        var faults = Check(
            new CardStatsCheck(), new PairedListsCheck(), new LevelRowCheck(), new WaveCheck(), new LayoutCheck(),
            new SpellEffectCheck());

        string[] expected =
        [
            "card Ghost", "challengevalues has 0 values", "no card Nothing", "no achievement row", "no enemy Nobody",
            "have a gap", "numbered 1", "add up to 6", "no turret or building Meteor", "has the number 77",
        ];
        Assert.All(expected, words => Assert.Contains(faults, fault => fault.Contains(words)));
    }

    [Fact]
    public void A_tutorial_that_cannot_be_followed_is_a_fault()
    {
        // The tag is named in the guide source itself, and "tag Nowhere" is still expected as a
        // fault.
        content.Write("source/GuideSets.cs", "Point(\"Nowhere\");");
        GuideStep film = new() { StepType = StepType.VideoTips, VideoClip = "Lost", TriggerParam = "Nothing" };
        GuideStep arrow = new() { StepType = StepType.ArrowTips, TipsParam = "Nowhere", Tips = "Unsaid" };

        // The set belongs to 1-0, so one fault is expected for a level that does not exist and
        // another for 1-1, which is left without a tutorial.
        var faults = Check(new GuideCheck([new("1-0", [film with { ConditionValues = [1] }, arrow])]));

        string[] expected =
        [
            "level 1-1: no tutorial", "no such level", "ends on an arrow", "one value", "tag Nothing", "tag Nowhere",
            "no text Unsaid", "no clip video/Lost.mp4",
        ];
        Assert.All(expected, words => Assert.Contains(faults, fault => fault.Contains(words)));
    }

    [Fact]
    public void A_lesson_that_reads_on_too_long_warns_late_or_asks_for_a_card_without_a_star_is_a_fault()
    {
        content.Write("source/GuideSets.cs", "");
        GuideStep tip = new()
        {
            TriggerType = GuideTriggerType.ButtonClick,
            TriggerParam = GuideTips.ConfirmTag,
            ArmedByReading = true,
            StepType = StepType.TextTips,
            Tips = "GUIDE_HOSTILES",
        };
        // This copy of the tip waits for a click on a card instead of a confirmed reading, which
        // is what ends a run of tips.
        var pick = tip with { TriggerParam = "SlotItem", ArmedByReading = false };
        // Placed in 1-7, this warns of the Bat after 1-5 has already brought it and asks for a
        // card the level does not recommend. The text it borrows from the tip names neither, hence
        // the two "never name" faults.
        var late = tip with { Threat = "Bat", Cards = ["Crossbow"] };

        var faults = Check(new GuideCheck(
        [
            // The pick ends one run of reading and begins the next, which a step that shows nothing does not break.
            new("1-2", [tip, tip, tip, pick, tip, new() { TriggerType = GuideTriggerType.None }, tip, tip, new()]),
            new("1-7", [late, new()]),
        ]));

        string[] expected =
        [
            "tutorial 1-2: it shows 4 tips in a row", "Bat, which 1-5 brings first",
            "Crossbow, which the level does not recommend", "never name Crossbow", "never name Bat",
        ];
        Assert.All(expected, words => Assert.Contains(faults, fault => fault.Contains(words)));
    }

    [Fact]
    public void A_file_that_does_not_load_is_one_fault_and_other_checks_go_on()
    {
        // An unknown rune keeps this table from loading. That must appear once although several
        // checks run, and TranslationCheck must still add its own faults after it.
        content.Append("tables/RuneExcel.csv", "99,NoSuchRune");
        // Chinese is empty, German has {1} where English has {0}, and Spanish leaves its brace
        // open. Russian matches English and must stay out of the list.
        content.Write("text/a.csv", "key,en,ch,de,es,ru", "ZZ,{0} left,,{1} übrig,quedan {0,ещё {0}");

        Assert.Collection(
            Check(new CardStatsCheck(), new LevelRowCheck(), new TranslationCheck()),
            fault => Assert.Contains("NoSuchRune", fault),
            fault => Assert.Equal("text ZZ: ch is empty", fault),
            fault => Assert.Equal("text ZZ: de has other placeholders than en", fault),
            fault => Assert.Equal("text ZZ: es has a stray brace", fault));
    }

    [Fact]
    public void Numbers_in_a_text_follow_its_language()
    {
        // Russian is the correct one here, with a decimal comma and no-break spaces before the
        // percent sign and the seconds. The others break at least one rule each, and values that
        // hold a comma are quoted so that the CSV keeps them whole.
        content.Write(
            "text/a.csv", "key,en,ch,de,es,ru", "ZZ,\"2.5 % for 8 s\",\"2,5%\",2.5 %,\"2,5%\",\"2,5\u00A0% за 8\u00A0с\"");

        Assert.Equal(
            [
                "text ZZ: ch writes a decimal mark other than \".\"",
                "text ZZ: en writes \"2.5 %\" for \"2.5%\"",
                "text ZZ: en lets a line part a number from its seconds: join them with a no-break space",
                "text ZZ: de writes a decimal mark other than \",\"",
                "text ZZ: de writes \"2.5 %\" for \"2.5\u00A0%\"",
                "text ZZ: es writes \"2,5%\" for \"2,5\u00A0%\"",
            ],
            Check(new NumberStyleCheck()));
    }

    [Fact]
    public void Names_in_the_code_must_exist_unless_they_are_only_part_of_a_name()
    {
        content.Write(
            "source/Code.cs",
            """Use("CANNON", "MODE_", name + "DES", "DOM" + n, "enemies/Bat/Fly", $"enemies/{name}");""",
            """Use("NO_TEXT", "enemies/Bat/Swim", "Sound_Nothing", "Sound_");""");

        Assert.Equal(
            [
                "Code.cs, line 2: there is no text NO_TEXT",
                "Code.cs, line 2: there is no sprite enemies/Bat/Swim",
                "Code.cs, line 2: there is no sound Sound_Nothing",
            ],
            Check(new SourceTextCheck(), new SourceSpriteCheck(), new SourceSoundCheck()));
    }

    [Fact]
    public void An_attack_battle_without_a_target_is_refused()
    {
        using var rig = new Rig { Content = content };
        // Both levels are attack battles, but only 9-1 holds a Stronghold. A Chest does not count
        // as a target, and Assert.Single shows that 9-1 is let through.
        content.WriteLevels("levelname=9-1 basicrules=AttackBattle", "levelname=9-2 basicrules=AttackBattle");
        content.Write("layouts/EData9-1.csv", "index,objname,etype,posx,posy", "0,Stronghold,EStructure,5,0");
        content.Write("layouts/EData9-2.csv", "index,objname,etype,posx,posy", "0,Chest,EStructure,5,0");

        Assert.StartsWith("level 9-2:", Assert.Single(Check(new AttackTargetCheck())));
    }

    [Fact]
    public void A_template_that_is_missing_or_does_not_build_is_a_fault()
    {
        using var rig = new Rig { Content = content };
        content.Write("source/Code.cs", """Play("Pat_Broken", "Pat_Absent");""");
        // The lambda runs only when the template is built, and then fails because Empty has no
        // child Root. Registering it below therefore succeeds, which parts this fault from that of
        // Pat_Absent, a name found in the code but never registered.
        var broken = new Template("Pat_Broken", () => new SceneObject("Empty").Child("Root"));
        Resources.Add(ResourcePaths.BattleEffect, [broken]);

        var faults = Check(new TemplateNameCheck(), new TemplateBuildCheck());

        Assert.Contains("Prefabs/BattleEffect/Pat_Absent: there is no such template", faults);
        // Exactly one fault may mention Pat_Broken, so a template that fails to build is not also
        // reported as missing.
        Assert.Contains("no child named Root", Assert.Single(faults, fault => fault.Contains("Pat_Broken")));
    }

    /// <summary>
    /// Checks that scan code read the scratch source folder, so they see what a test wrote under
    /// source/.
    /// </summary>
    private List<string> Check(params ICheck[] checks) =>
        CheckCommand.FindFaults(new CheckedContent(content, content.Locate("source")), checks);
}
