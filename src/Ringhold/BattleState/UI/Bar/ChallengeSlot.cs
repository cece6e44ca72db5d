namespace Ringhold;

/// <summary>One rule that is in force.</summary>
public class ChallengeSlot : InfoSlot
{
    private ChallengeRuleName ruleName;
    private string displayValue = "";

    public void SetChallengeSlot(ChallengeRule rule)
    {
        (ruleName, displayValue) = ((ChallengeRuleName)rule.ID, rule.DisplayValue);
        icon.Sprite = GameData.UIIconFactory.GetRuleIcon(ruleName.ToString());
    }

    protected override void ShowTip() =>
        ShowText(GameMultiLang.Format(GameMultiLang.KeyOf("CHALLENGE_", ruleName), displayValue));
}
