/*
 * Detect runs during the drag and stores its pick in the preview, and Trigger acts on that stored
 * pick rather than on its own position. EndPreview empties the preview, so Trigger has to come
 * before it.
 */
namespace Ringhold;

/// <summary>Cures one structure of the rain for good.</summary>
public sealed class ST_Purify : SpellTarget
{
    private readonly StructurePreview preview = new();

    public override int ID => 6;

    public override bool Detect(Vector2 pos)
    {
        var structure = GameData.Pick<Structure>(pos, GameData.StructureLayer);
        // No structure, no rain handler or one already cured all give null, which also removes the
        // previous outline.
        var eroding = structure?.SceneObject.Find<StructureRainHandler>() is { IsCure: false } ? structure : null;
        GameRes.SelectableObj = eroding;
        return preview.Show(eroding);
    }

    public override void Trigger(Vector2 pos)
    {
        if (preview.Structure is not { } structure)
            return;
        structure.SceneObject.Get<StructureRainHandler>().IsCure = true;
        GameData.BattleEffectFactory.Play(SpellData.Prefab, structure.Position);
        Sound.Instance.PlayPitchEffect("Sound_Purify");
    }

    public override void EndPreview()
    {
        preview.Clear();
        GameRes.SelectableObj = null;
    }
}
