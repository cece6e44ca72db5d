namespace Ringhold;

/// <summary>A member of a family of small behaviours that the tables pick by number.</summary>
public abstract class BasicType
{
    public abstract int ID { get; }
}
