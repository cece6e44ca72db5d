namespace Ringhold;

/// <summary>Picks a structure up, which starts a second drag: that of the structure itself.</summary>
public sealed class ST_Relocate : SpellTarget
{
    private readonly StructurePreview preview = new();

    public override int ID => 4;

    public override bool Detect(Vector2 pos) => preview.Show(StructurePreview.At(pos));

    public override void Trigger(Vector2 pos)
    {
        if (preview.Structure is not { } structure)
            return;
        GameData.BattleEffectFactory.Play("Pat_Land", structure.Position);
        Sound.Instance.PlayPitchEffect("Sound_Drop");
        Relocation.Begin(structure);
    }

    public override void EndPreview() => preview.Clear();
}
