namespace Ringhold.Templates;

/// <summary>The floating numbers, which differ only in colour.</summary>
internal static class JumpDamageTemplates
{
    public static Template Colored(string name, int rgb) => new("JumpDamage" + name, () =>
    {
        var text = new WorldText(Art.Frames("widgets/digits/Digit"))
        {
            Color = Color.Hex(rgb),
            SortingOrder = SortingOrders.PopUp,
        };
        return new SceneObject(name).With(text).With(new JumpDamage { text = text });
    });
}
