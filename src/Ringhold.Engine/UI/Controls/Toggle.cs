namespace Ringhold.Engine;

/// <summary>
/// A switch that a click flips. In a group it is one of several choices, and a click only selects it.
/// </summary>
public sealed class Toggle : Component, IPointerClickHandler
{
    public event Action<bool>? ValueChanged;

    /// <summary>Setting it raises <see cref="ValueChanged"/>, if the value does change.</summary>
    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (value)
                Group?.SwitchOffAllBut(this);
            ValueChanged?.Invoke(value);
        }
    }

    public bool Interactable { get; set; } = true;

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Remove(this);
            field = value;
            value?.Add(this);
        }
    }

    public void OnPointerClick(PointerEvent e)
    {
        if (Interactable)
            IsOn = Group is not null || !IsOn;
    }

    protected override void OnDestroy() => Group?.Remove(this);
}
