namespace Ringhold.Layouts;

// Texts take their own size, until Wide gives them a width to wrap in or Sized a box to shrink into.
public static partial class Kit
{
    public const float SmallSize = 26;
    public const float BodySize = 32;
    public const float TitleSize = 50;

    /// <summary>A text that code fills in.</summary>
    public static Text Plain(string text = "", float size = BodySize) =>
        new("Text", text) { FontSize = size, Color = Palette.Cream, OutlineColor = Palette.Ink, Fit = Axes.Both };

    /// <summary>The text of a key, in the player's language.</summary>
    public static Text Label(string key, float size = BodySize) =>
        Plain("", size).Named(key).With(new TextTranslator(key));

    public static Text Title(string key) => Label(key, TitleSize);

    public static Text Colored(this Text text, Color color)
    {
        text.Color = color;
        return text;
    }

    /// <summary>Dark and without an outline, for running text on a cream card.</summary>
    public static Text Inked(this Text text)
    {
        text.Outline = 0;
        return text.Colored(Palette.Plum);
    }

    /// <summary>Lets it grow to that width, and then wrap.</summary>
    public static Text AtMost(this Text text, float width)
    {
        text.MaxWidth = width;
        return text;
    }
}
