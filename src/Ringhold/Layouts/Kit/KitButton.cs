/*
 * Makes an image into a clickable button: the constructor lays the caption on its face, attaches
 * the click controller and keeps both at hand, so that a panel can restyle the parts or add
 * handlers later.
 */
namespace Ringhold.Layouts;

/// <summary>A button of the kit, with the parts that a panel may want to change.</summary>
public sealed class KitButton : Image
{
    private readonly Text? label;
    private readonly Image? icon;

    internal KitButton(Tone tone, Text? label, Image? icon, Action? onClick)
        : base(label?.Name ?? "Button", Kit.Face(tone))
    {
        (this.label, this.icon) = (label, icon);
        // Get finds the controller only because Clickable has just attached it.
        Controller = this.Captioned(label, icon).Clickable(onClick).Get<ButtonController>();
    }

    public ButtonController Controller { get; }

    public Text Label => label ?? throw new InvalidOperationException($"{Name} has no label.");

    public Image Icon => icon ?? throw new InvalidOperationException($"{Name} has no icon.");

    public KitButton OnClick(Action action)
    {
        Controller.clickEvent += action;
        return this;
    }
}
