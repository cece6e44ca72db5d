namespace Ringhold;

/// <summary>Ranged cards lose a share of their range.</summary>
public sealed class CR_TurretRangeDecrease : ChallengeRule
{
    public override int ID => (int)ChallengeRuleName.TurretRangeDecrease;

    public override string DisplayValue => KeyValue.Percent();

    public override void OnBattleStart() => Deck.Change(SlotTag.Ranged, card => card.RangeIntensify -= KeyValue);
}
