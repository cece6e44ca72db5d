namespace Ringhold;

/// <summary>Which piece of a lake a tile shows.</summary>
public enum TileType
{
    LakeMiddle1, LakeMiddle2, LakeMiddle3,
    LakeDown1, LakeDown2,
    LakeLeft1, LakeLeft2,
    LakeRight1, LakeRight2,
    LakeUp1, LakeUp2,
    LakeUpLeft1, LakeUpLeft2,
    LakeUpRight1, LakeUpRight2,
    LakeDownLeft1, LakeDownLeft2,
    LakeDownRight1, LakeDownRight2,
}
