namespace Ringhold.Engine;

/// <summary>The way an image appears as its fill amount grows.</summary>
public enum FillDirection
{
    Rightwards,
    Upwards,
}
