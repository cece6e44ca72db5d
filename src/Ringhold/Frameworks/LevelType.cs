namespace Ringhold;

/// <summary>A level's climate: its ground, its weather and what they do to structures.</summary>
public enum LevelType
{
    Grass,
    Snow,
    Desert,
    Rain,
    Waste,
    Fog,
    EarthQuake,
    Myth,
    Ice,
}
