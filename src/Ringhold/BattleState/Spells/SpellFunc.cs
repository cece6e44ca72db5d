namespace Ringhold;

/// <summary>The tools. They do not count as spells cast, and nothing that forbids spells stops them.</summary>
public abstract class SpellFunc : AimedSpell;
