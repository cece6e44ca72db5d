namespace Ringhold;

/// <summary>The spells that act on one structure or enemy structure.</summary>
public abstract class SpellTarget : AimedSpell;
