namespace Ringhold.Layouts;

// Buttons, toggles and inputs.
public static partial class Kit
{
    public const float ButtonHeight = 92;

    public static Sprite Face(Tone tone) => Art.Sprite("ui/Button" + tone);

    /// <summary>A button with the text of a key, which shrinks to fit, after an icon if it has one.</summary>
    public static KitButton Button(string key, Action? onClick = null, Tone tone = Tone.Blue, Sprite? icon = null) =>
        Button(Label(key), onClick, tone, icon);

    public static KitButton Button(Text label, Action? onClick = null, Tone tone = Tone.Blue, Sprite? icon = null) =>
        new KitButton(tone, label, icon is null ? null : Icon(icon, 46), onClick).Sized(320, ButtonHeight);

    public static KitButton IconButton(Sprite icon, Action? onClick = null, Tone tone = Tone.Blue, float size = 88) =>
        new KitButton(tone, null, Icon(icon, size * 0.6f), onClick).Sized(size, size).Named(icon.Name);

    /// <summary>Makes a card, a slot or anything else behave and sound like a button.</summary>
    public static T Clickable<T>(this T node, Action? onClick = null) where T : UiNode
    {
        node.Add(new ButtonController { clickSound = AudioClip.Load("Sound_Button") }).clickEvent += onClick;
        return node;
    }

    /// <summary>One of a group of choices: plum, and blue while it is the chosen one.</summary>
    /// <param name="onChosen">Not called for the tab that starts chosen.</param>
    public static KitToggle Tab(
        Text label, ToggleGroup group, Action? onChosen = null, bool isOn = false, Sprite? icon = null)
    {
        var chosen = new Image("Chosen", Face(Tone.Blue)).Stretched();
        var tab = new KitToggle(label.Name, Face(Tone.Plum), new Toggle { Group = group, IsOn = isOn }, chosen);
        tab.Toggle.ValueChanged += on =>
        {
            if (on)
                onChosen?.Invoke();
        };
        return tab.Sized(320, 88).Captioned(label, icon is null ? null : Icon(icon, 48));
    }

    public static KitToggle Tab(
        string key, ToggleGroup group, Action? onChosen = null, bool isOn = false, Sprite? icon = null) =>
        Tab(Label(key), group, onChosen, isOn, icon);

    /// <param name="hint">Shown while nothing is typed.</param>
    public static Image InputField(float width, Text hint, out TextInput input)
    {
        var margins = new Insets(22, 8, 22, 12);
        var caret = new Image("Caret") { Color = Palette.Blue }.Sized(4, 38).Docked(Anchor.Left);
        var label = Plain().Inked().Aligned(Anchor.Left).Stretched(margins).With(caret);
        label.Wraps = false;
        hint.Inked().Colored(Palette.Plum.WithAlpha(0.5f)).Aligned(Anchor.Left).Stretched(margins);
        var preview = Highlight(Palette.Gold).Hidden();
        input = new TextInput { Label = label, Caret = caret, Placeholder = hint };
        return Card(width, 76).With(hint, label, preview).With(input)
            .With(new PointerEvents(() => preview.Active = true, () => preview.Active = false));
    }

    /// <summary>Puts an icon, a label or both on a button's face, clear of its thick lower edge.</summary>
    internal static T Captioned<T>(this T face, Text? label, Image? icon) where T : UiNode
    {
        var caption = new UiNode("Caption").Stretched(new Insets(20, 14, 20, 22));
        caption.Layout = new StackLayout(Axes.Horizontal) { Spacing = 8, StretchesChildren = label is not null };
        if (icon is not null)
            caption.With(icon);
        if (label is not null)
        {
            label.FontSize = Math.Max(label.FontSize, 36);
            caption.With(label.Flexible());
        }

        return face.With(caption);
    }
}
