namespace Ringhold;

/// <summary>An entry of the level creator's palette.</summary>
public interface CreatorSlot
{
    /// <summary>The name of the template or the card that it places.</summary>
    string CreateName { get; set; }

    EType SlotType { get; }
}
