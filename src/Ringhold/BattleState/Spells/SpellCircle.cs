namespace Ringhold;

/// <summary>The spells that strike a circle.</summary>
public abstract class SpellCircle : Spell;
