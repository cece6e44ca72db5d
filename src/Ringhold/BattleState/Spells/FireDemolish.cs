/*
 * Detect picks the target under the drag, stores it and marks it; Trigger then puts the bomb on
 * that stored target. EndPreview clears the marks.
 */
namespace Ringhold;

/// <summary>Straps a bomb to a structure of either side; to the player's own where the two overlap.</summary>
public sealed class FireDemolish : SpellTarget
{
    private readonly StructurePreview preview = new();
    private IDamageable? previewTarget;

    public override int ID => 5;

    public override bool Detect(Vector2 pos)
    {
        var structure = GameData.Pick<Structure>(pos, GameData.StructureLayer);
        // The player's centre base gives no target, even with an enemy structure beneath it;
        // enemies are looked up only where no own structure lies.
        previewTarget = structure switch
        {
            CenterBase => null,
            null => GameData.Pick<EnemyStructure>(pos, GameData.EnemyStructureLayer),
            _ => structure,
        };
        // An enemy structure becomes null here, so only the player's own get the preview.
        preview.Show(previewTarget as Structure);
        GameRes.SelectableObj = previewTarget as ISelectable;
        return previewTarget is not null;
    }

    public override void Trigger(Vector2 pos)
    {
        if (previewTarget is null)
            return;
        var bomb = GameData.BattleEffectFactory.GetEffect<DemolishEffect>("DemolishEffect");
        bomb?.SetDemolish(previewTarget, SpellData);
    }

    public override void EndPreview()
    {
        preview.Clear();
        GameRes.SelectableObj = null;
    }
}
