namespace Ringhold;

/// <summary>Has no effect in battle.</summary>
public sealed class Rune_RangeDefense : Rune
{
    public override int ID => (int)RuneName.RangeDefense;
}
