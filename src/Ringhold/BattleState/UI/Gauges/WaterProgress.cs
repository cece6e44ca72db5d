namespace Ringhold;

/// <summary>A bar with a mark where danger begins. It shows the strain building up to an earthquake.</summary>
public sealed class WaterProgress : Component
{
    public required Image progressBar { get; init; }

    public required UiNode dangerMarker { get; init; }

    public required Color normalColor { get; init; }

    public required Color dangerColor { get; init; }

    public float CurrentWaterProgress => progressBar.FillAmount;

    public void UpdateWaterProgress(float fraction) => progressBar.FillAmount = fraction;

    public void SetProgressColor(bool isDanger) => progressBar.Color = isDanger ? dangerColor : normalColor;

    public void SetDanger(float percent) => dangerMarker.LocalX = progressBar.Width * (percent - 0.5f);
}
