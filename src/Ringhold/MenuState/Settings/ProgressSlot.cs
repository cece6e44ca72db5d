/*
 * Lights one step of a gauge and reports clicks by its index, both under UISetting's control: a
 * click on index 2 sets level 3, which lights slots 0 to 2.
 */
namespace Ringhold;

/// <summary>One step of a volume gauge.</summary>
public sealed class ProgressSlot : Component, IPointerClickHandler
{
    public required AudioClip clickSound { get; init; }

    public required SceneObject full { get; init; }

    public Action<int>? clickCallback { get; set; }

    public int index { get; set; }

    public bool IsActive
    {
        get => full.Active;
        set => full.Active = value;
    }

    public void OnPointerClick(PointerEvent e)
    {
        // Comes before the sound, so a click on the effects gauge sets the new volume first.
        clickCallback?.Invoke(index);
        Sound.Instance.PlayPitchEffect(clickSound, Sound.NormalPitch);
    }
}
