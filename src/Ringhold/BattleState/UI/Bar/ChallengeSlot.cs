namespace Ringhold;

/// <summary>One rule that is in force.</summary>
public class ChallengeSlot : InfoSlot
{
    private ChallengeRule? rule;

    public void SetChallengeSlot(ChallengeRule rule)
    {
        this.rule = rule;
        icon.Sprite = GameData.UIIconFactory.GetRuleIcon(((ChallengeRuleName)rule.ID).ToString());
    }

    // Worded when shown, so that a language picked since reads in its own numbers as well as its own words.
    protected override void ShowTip()
    {
        if (rule is not null)
            ShowText(rule.Tooltip);
    }
}
