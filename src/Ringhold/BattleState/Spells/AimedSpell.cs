namespace Ringhold;

/// <summary>A spell that needs the right thing under it, and marks that thing while it is dragged.</summary>
public abstract class AimedSpell : Spell
{
    /// <returns>Whether it can be cast on what lies at this point.</returns>
    public abstract bool Detect(Vector2 pos);

    /// <summary>Takes back whatever <see cref="Detect"/> marked. Runs however the drag ends.</summary>
    public virtual void EndPreview()
    {
    }
}
