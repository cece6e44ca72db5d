/*
 * Supplies an ID and a percentage for display, and overrides no battle event.
 */
namespace Ringhold;

/// <summary>Has no effect in battle.</summary>
public sealed class Rune_PolishedBomb : Rune
{
    public override int ID => (int)RuneName.PolishedBomb;

    public override float KeyValue => 0.5f;

    public override string DisplayValue => KeyValue.Percent();
}
