/*
 * Makes floating-number templates, keyed "JumpDamage" plus a name; each object carries its digit
 * text as a component, and its JumpDamage refers to that same text.
 */
namespace Ringhold.Templates;

/// <summary>The floating numbers, which differ only in colour.</summary>
internal static class JumpDamageTemplates
{
    public static Template Colored(string name, int rgb) => new("JumpDamage" + name, () =>
    {
        var text = Digits(Color.Hex(rgb));
        return new SceneObject(name).With(text).With(new JumpDamage { text = text });
    });

    public static WorldText Digits(Color color) =>
        new(Art.Frames("widgets/digits/Digit")) { Color = color, SortingOrder = SortingOrders.PopUp };
}
