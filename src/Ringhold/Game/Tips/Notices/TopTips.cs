namespace Ringhold;

/// <summary>The moments of a battle that get a banner.</summary>
public enum TopTips
{
    StartBattle,
    EliteWave,
    FinalWave,
}
