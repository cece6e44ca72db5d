namespace Ringhold;

/// <summary>The spells that strike along a line from the middle of the board.</summary>
public abstract class SpellLine : Spell;
