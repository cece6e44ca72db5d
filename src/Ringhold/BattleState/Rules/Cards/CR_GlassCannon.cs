namespace Ringhold;

/// <summary>Turrets fire faster by the same share of their health that they give up.</summary>
public sealed class CR_GlassCannon : ChallengeRule
{
    public override int ID => (int)ChallengeRuleName.GlassCannon;

    public override string DisplayValue => KeyValue.Percent();

    public override void OnBattleStart() => Deck.Change(SlotTag.Turret, card =>
    {
        card.FireRateIntensify += KeyValue;
        card.HPIntensify -= Maths.RoundToInt(KeyValue * card.HP);
    });
}
