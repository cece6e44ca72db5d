namespace Ringhold;

/// <summary>A bar over something on the board.</summary>
public sealed class ProgressBar : Component
{
    /// <summary>One for each <see cref="HealthBarColor"/>.</summary>
    public required Color[] colors { get; init; }

    public required SpriteRenderer healthBar { get; init; }

    /// <summary>Sits at the fill's left end, so that scaling it fills the bar from there.</summary>
    public required SceneObject healthBarPrivot { get; init; }

    public required SpriteRenderer underColor { get; init; }

    public float HealthProgress
    {
        get => healthBarPrivot.LocalScale.X;
        set => healthBarPrivot.LocalScale = new Vector2(value, 1);
    }

    public void SetBarColor(HealthBarColor colorType) => healthBar.Color = colors[(int)colorType];

    public void SetUnderColor(HealthBarColor colorType) => underColor.Color = colors[(int)colorType];
}
