namespace Ringhold.Dev;

/// <summary>What a card is for, which decides when it is played and where.</summary>
internal enum Role
{
    Income,
    Gun,

    /// <summary>A turret that must stand where the enemies come to it.</summary>
    Brawler,
    Wall,
    Trap,

    /// <summary>It helps the structures around it.</summary>
    Support,
    Pad,
    Spell,
}
