namespace Ringhold;

/// <summary>The phases of a game of the crush mode.</summary>
public enum CrushPeriod
{
    Prepare,
    Aim,
    Strength,

    /// <summary>The balls are rolling.</summary>
    Crush,
    GameEnd,
}
