namespace Ringhold;

/// <summary>All is built at once from a fixed purse: no cooldowns, and no income.</summary>
public sealed class CR_PlacementBattle : ChallengeRule
{
    public override int ID => (int)ChallengeRuleName.PlacementBattle;

    public override void OnBattleStart()
    {
        Deck.Change(card => card.ColdDown = 0);
        if (GameRes.CenterBase is { } centerBase)
            OnStructurePlaced(centerBase);
    }

    public override void OnStructurePlaced(Structure structure) =>
        structure.SceneObject.Find<StructureCollectHandler>()?.ForbidCollect = true;
}
