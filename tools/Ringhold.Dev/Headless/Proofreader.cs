namespace Ringhold.Dev;

/// <summary>Finds the texts that a player could not read in full. It measures and draws nothing.</summary>
public static class Proofreader
{
    // The blank above a text's first line and below its last may stick out.
    private const float Leeway = 8;

    /// <summary>What is wrong with the texts on show, at the size last given to <see cref="Screen.Resize"/>.</summary>
    public static IEnumerable<string> Faults() =>
        from text in Scene.LiveObjects().OfType<Text>()
        where text.Value.Length > 0 && !Holders(text).Any(IsPutAway)
        let fault = FaultOf(text)
        where fault is not null
        select $"\"{text.Value}\" {fault}";

    private static string? FaultOf(Text text)
    {
        if (text.Value.Contains(GameMultiLang.MissingText))
            return "lacks its translation";
        if (text.Overflows)
            return "overflows its box";

        // A box that is fitted to its text never overflows, but may outgrow the card or the panel beneath it.
        if (Holders(text).OfType<Image>().FirstOrDefault() is { } plate && !LiesWithin(text, plate.ScreenRect))
            return $"sticks out of its {plate.Name}";
        var scrolls = Holders(text).Any(holder => holder.Find<ScrollView>() is not null);
        return scrolls || LiesWithin(text, new Rect(Vector2.Zero, Screen.Size)) ? null : "lies off the screen";
    }

    private static bool LiesWithin(Text text, Rect area)
    {
        var words = text.Rect.Aligned(text.DrawnSize, text.Alignment);
        var room = new Rect(area.Min - new Vector2(Leeway), area.Max + new Vector2(Leeway));
        return room.Contains(text.ToWorld(words.Min)) && room.Contains(text.ToWorld(words.Max));
    }

    private static bool IsPutAway(SceneObject holder) =>
        holder.Find<CanvasGroup>() is { Alpha: <= 0 }
        || (Holders(holder).Select(above => above.Find<UISlot>()).OfType<UISlot>().FirstOrDefault() is { } bar
            && holder == bar.itemFrame && !bar.IsShowing);

    private static IEnumerable<SceneObject> Holders(SceneObject part)
    {
        for (SceneObject? holder = part; holder is not null; holder = holder.Parent)
            yield return holder;
    }
}
