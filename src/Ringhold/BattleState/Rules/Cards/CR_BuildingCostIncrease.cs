namespace Ringhold;

/// <summary>Turrets cost a share more.</summary>
public sealed class CR_BuildingCostIncrease : ChallengeRule
{
    public override int ID => (int)ChallengeRuleName.TurretCostIncrease;

    public override string DisplayValue => KeyValue.Percent();

    public override void OnBattleStart() =>
        Deck.Change(SlotTag.Turret, card => card.CostIntensify += Maths.RoundToInt(KeyValue * card.Cost));
}
