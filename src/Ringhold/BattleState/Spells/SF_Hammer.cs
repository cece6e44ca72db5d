namespace Ringhold;

/// <summary>Tears down one of the player's structures, which counts as selling it.</summary>
public sealed class SF_Hammer : SpellFunc
{
    private readonly StructurePreview preview = new();

    public override int ID => 1;

    public override bool Detect(Vector2 pos) => preview.Show(StructurePreview.At(pos));

    public override void Trigger(Vector2 pos)
    {
        if (preview.Structure is not { } structure)
            return;
        structure.CurrentHealth = 0;
        GameEvents.StructureSell(structure);
    }

    public override void EndPreview() => preview.Clear();
}
