namespace Ringhold;

/// <summary>The gauge of weather that comes and goes: it fills once in the calm and once in the storm.</summary>
public sealed class BlizzardProgress : Component
{
    public required Image progressBar { get; init; }

    public required Color peaceColor { get; init; }

    public required Color blizzardColor { get; init; }

    public float FillAmount
    {
        get => progressBar.FillAmount;
        set => progressBar.FillAmount = value;
    }

    public void SetBarColor(bool isBlizzard) => progressBar.Color = isBlizzard ? blizzardColor : peaceColor;
}
