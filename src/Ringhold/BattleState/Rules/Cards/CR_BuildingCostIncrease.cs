namespace Ringhold;

/// <summary>Turrets cost a share more, or less for a negative value.</summary>
public sealed class CR_BuildingCostIncrease : ChallengeRule
{
    public override int ID => (int)ChallengeRuleName.TurretCostIncrease;

    public override string DisplayValue => Math.Abs(KeyValue).Percent();

    public override string TextKey =>
        KeyValue < 0 ? "CHALLENGE_TURRETCOSTINCREASE_LESS" : "CHALLENGE_TURRETCOSTINCREASE";

    public override void OnBattleStart() =>
        Deck.Change(SlotTag.Turret, card => card.CostIntensify += Maths.RoundToInt(KeyValue * card.Cost));
}
