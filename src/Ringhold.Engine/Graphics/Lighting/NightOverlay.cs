namespace Ringhold.Engine;

/// <summary>While its object is active, darkens the world everywhere but around each <see cref="Light2D"/>.</summary>
public sealed class NightOverlay : Component, IColored, IVisual
{
    /// <summary>What white looks like where no light falls. The alpha fades the whole night in and out.</summary>
    public Color Color { get; set; } = new(0.36f, 0.42f, 0.72f);

    /// <summary>Renderers of this order and above are not darkened: bars, numbers and guides.</summary>
    public int SortingOrder { get; set; } = 1000;
}
