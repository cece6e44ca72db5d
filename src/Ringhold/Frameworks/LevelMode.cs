namespace Ringhold;

/// <summary>How a level is played and won.</summary>
public enum LevelMode
{
    Basic,
    Challenge,
    Mining,
    NightBattle,
    ProtectBattle,
    PlacementBattle,
    Shooting,
    Crush,
    TimeLimit,
    Orc,
}
