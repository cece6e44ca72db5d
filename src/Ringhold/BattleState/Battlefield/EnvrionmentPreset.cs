namespace Ringhold;

/// <summary>The look of one level type.</summary>
public readonly record struct EnvrionmentPreset(
    LevelType LevelType, Color DecoColor, Color LandColor, Sprite[] DecoSprites);
