namespace Ringhold.Engine;

/// <summary>A soft pool of light in the <see cref="NightOverlay"/>. By day it shows nothing.</summary>
public sealed class Light2D : Component, IColored, IVisual
{
    /// <summary>Where the light has faded to nothing; scaled with the object.</summary>
    public float Radius { get; set; } = 1;

    /// <summary>The alpha is the light's strength.</summary>
    public Color Color { get; set; } = Color.White;
}
