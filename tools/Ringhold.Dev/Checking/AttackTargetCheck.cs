namespace Ringhold.Dev;

/// <summary>A level under the attack rule has something to raze, or that rule could never win it.</summary>
internal sealed class AttackTargetCheck : ICheck
{
    public IEnumerable<string> Faults(CheckedContent content) =>
        from level in content.Campaign
        where level.basicrules.Concat(level.challengerules).Contains(ChallengeRuleName.AttackBattle)
        let layout = content.Levels.envriontmentDIC.GetValueOrDefault(level.levelname)?.dataArray ?? []
        where !layout.Any(row => row.etype == EType.EStructure && IsTarget(row.objname, content))
        select $"level {level.levelname}: an attack battle needs a target in its layout";

    private static bool IsTarget(string structure, CheckedContent content) => content.Templates.Any(entry =>
        entry.Template.Name == structure && entry.Template.Assemble().Find<ES_AttackTarget>() is not null);
}
