namespace Ringhold.Dev;

/// <summary>
/// Every tutorial can be followed to its end without reading on and on, every mode and climate is explained when new,
/// a threat is warned of where it first comes, and what the words ask for carries the recommended badge.
/// </summary>
internal sealed class GuideCheck(GuideDesSet[] sets) : ICheck
{
    private const int LargestClip = 2_000_000;

    /// <summary>The most tips that a lesson may show one after another before the player has something to do.</summary>
    public const int MostReadInARow = 3;

    public IEnumerable<string> Faults(CheckedContent content)
    {
        var levels = content.Campaign.ToList();
        var firsts = levels.DistinctBy(level => level.levelmode).Union(levels.DistinctBy(level => level.leveltype));
        foreach (var level in firsts.Where(level => !Array.Exists(sets, set => set.LevelName == level.levelname)))
            yield return $"level {level.levelname}: no tutorial explains its new mode or climate";

        // Controls get their tags in the layouts; only a card's slot is tagged as the game runs.
        var tags = content.Literals.Where(literal => !literal.Place.Contains("GuideSets"))
            .Select(literal => literal.Value).Concat(content.Tables.slotDataDIC.Keys.Select(card => card + "Slot"))
            .ToHashSet();
        foreach (var set in sets)
        {
            foreach (var fault in SetFaults(set, levels, content.Config.MaxLevel))
                yield return $"tutorial {set.LevelName}: {fault}";
            var level = levels.Find(level => level.levelname == set.LevelName);
            foreach (var (index, step) in set.GuideSteps.Index())
            {
                IEnumerable<string> faults =
                    [.. StepFaults(step, content, tags), .. level is null ? [] : AskingFaults(step, level, content)];
                foreach (var fault in faults)
                    yield return $"tutorial {set.LevelName}, step {index + 1}: {fault}";
            }
        }
    }

    private static IEnumerable<string> StepFaults(GuideStep step, CheckedContent content, HashSet<string> tags)
    {
        if (step.Conditions.Length != step.ConditionValues.Length)
            yield return "each condition needs one value";
        var waitsForControl = step.TriggerType is GuideTriggerType.ButtonClick or GuideTriggerType.LongHold;
        if (waitsForControl && !tags.Contains(step.TriggerParam))
            yield return $"it waits for the unknown tag {step.TriggerParam}";
        if (step.IsArrow && !tags.Contains(step.TipsParam))
            yield return $"it points at the unknown tag {step.TipsParam}";
        if (step.StepType != StepType.None && !content.Texts.Contains(step.Tips))
            yield return $"there is no text {step.Tips}";
        if (step.StepType != StepType.VideoTips)
            yield break;

        var path = GuideTips.VideoPath(step.VideoClip);
        if (!content.Files.Exists(path))
            yield return $"there is no clip {path}";
        else if (content.Files.Read(path).Length > LargestClip)
            yield return $"{path} is larger than 2 MB";
        else if (VideoClip.Load(path).Duration < 1)
            yield return $"{path} is too short to show anything";
    }

    /// <summary>The most tips in a row with nothing for the player to do between them but read.</summary>
    public static int LongestReading(IEnumerable<GuideStep> steps)
    {
        var (run, longest) = (0, 0);
        foreach (var step in steps)
        {
            // What arms a step comes between the tip before it and its own.
            if (step.TriggerType != GuideTriggerType.None && !step.ArmedByReading)
                run = 0;
            if (step.StepType != StepType.None)
                longest = Math.Max(longest, ++run);
        }

        return longest;
    }

    private static IEnumerable<string> AskingFaults(
        GuideStep step, LevelDataExcel.SheetData level, CheckedContent content)
    {
        if (step.Threat != "")
        {
            var first = content.Campaign.FirstOrDefault(other => Brings(other, step.Threat, content));
            if (first?.levelname != level.levelname)
                yield return $"it warns of {step.Threat}, which {first?.levelname ?? "no level"} brings first";
            if (step.Cards.Length == 0)
                yield return $"it warns of {step.Threat}, but names no card to meet it";
        }

        foreach (var card in step.Cards.Except(level.recommendslots))
            yield return $"it asks for {card}, which the level does not recommend";

        // Only the English is checked: the other languages bend a name to fit the sentence.
        var words = content.Texts.Contains(step.Tips) ? content.Texts.GetValue(step.Tips)!.en : "";
        var named = step.Cards.Append(step.Threat).Where(name => name != "").Select(GameMultiLang.NameKey);
        foreach (var name in named.Where(content.Texts.Contains))
        {
            var english = content.Texts.GetValue(name)!.en;
            if (!words.Contains(english, StringComparison.OrdinalIgnoreCase))
                yield return $"its words never name {english}";
        }
    }

    private static bool Brings(LevelDataExcel.SheetData level, string name, CheckedContent content) =>
        content.Levels.levelDIC.GetValueOrDefault(level.levelname)?.EnemyList.Contains(name) == true
        || Array.Exists(content.LayoutOf(level), row => row.objname == name);

    private IEnumerable<string> SetFaults(GuideDesSet set, List<LevelDataExcel.SheetData> levels, string lastLevel)
    {
        // One for a level past the campaign's end is merely early.
        if (!levels.Exists(level => level.levelname == set.LevelName)
            && string.CompareOrdinal(set.LevelName, lastLevel) < 0)
            yield return "there is no such level";
        if (sets.Count(other => other.LevelName == set.LevelName) > 1)
            yield return "the level has more than one";
        if (set.GuideSteps is [.., { IsArrow: true }])
            yield return "it ends on an arrow, which would never go away";
        if (LongestReading(set.GuideSteps) is > MostReadInARow and var tips)
            yield return $"it shows {tips} tips in a row with nothing for the player to do but read";
    }
}
