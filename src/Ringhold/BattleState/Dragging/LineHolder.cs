namespace Ringhold;

/// <summary>The marching lines that show the lane of a line spell.</summary>
public sealed class LineHolder : Component
{
    public required LineRenderer[] lineRenders { get; init; }

    public required LineRenderer[] lineRenderShadows { get; init; }

    public void SetColor(Color color)
    {
        foreach (var line in lineRenders)
            line.Color = color;
    }

    protected override void Awake()
    {
        foreach (var line in lineRenders.Concat(lineRenderShadows))
            line.Material.ScrollTexture(-Vector2.UnitX, 1);
    }
}
