namespace Ringhold;

/// <summary>The gauge that fills as the next vines draw near.</summary>
public sealed class ViningProgress : Component
{
    public required Image progressBar { get; init; }

    public float FillAmount
    {
        get => progressBar.FillAmount;
        set => progressBar.FillAmount = value;
    }
}
