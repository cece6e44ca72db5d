/*
 * Supplies an ID and a number for display, and overrides no battle event.
 */
namespace Ringhold;

/// <summary>Has no effect in battle.</summary>
public sealed class Rune_SolidBase : Rune
{
    public override int ID => (int)RuneName.SolidBase;

    public override float KeyValue => 1.5f;

    public override string DisplayValue => KeyValue.Written();
}
