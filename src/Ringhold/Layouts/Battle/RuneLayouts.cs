using static Ringhold.Layouts.Kit;

namespace Ringhold.Layouts;

/// <summary>The runes of the slot bar. Nothing of them shows until the handler is given some.</summary>
internal static class RuneLayouts
{
    private const float ItemSize = 96;

    // With the catalogue raised the row stands in the band between the timeline and the buttons, and at this size
    // it leaves an even margin to either side (see the slot bar's layout).
    private const float SlotSize = 64;

    /// <param name="catalogue">Goes above the cards in their list.</param>
    public static RuneHandler Build(out UiNode catalogue, out UiNode row) => new()
    {
        runeSlotPrefab = CatalogueItem,
        runeParent = Grid(0, new Vector2(ItemSize), 12).Hidden().As(out catalogue),
        pickedRuneSlotPrefab = RowSlot,
        pickedRuneParent = Row(6).As(out row),
    };

    private static RuneSlot CatalogueItem()
    {
        var group = new CanvasGroup();
        var root = SlotLayouts.Backing("RuneSlot").Sized(ItemSize, ItemSize).With(
            Card().Stretched().With(group).With(Icon(sprite: null, 76).At(0, 3).As(out var icon)),
            SlotLayouts.PickedMark(36).As(out var tick),
            Icon(Glyphs.Lock, 40).Docked(Anchor.TopLeft).Hidden().As(out var forced));
        var item = root.Add(
            new RuneSlot { canvasGroup = group, runeIcon = icon, pickTick = tick, forcePickObj = forced });
        root.With(new PointerEvents(item.OnEnterCallBack, item.OnExitCallBack));
        root.Add(new ButtonController()).clickEvent += item.OnDownCallBack;
        return item;
    }

    private static PickedRuneSlot RowSlot()
    {
        var frame = Card(SlotSize, SlotSize).Named("PickedRuneSlot").With(
            Icon(Glyphs.Plus, 28).At(0, 3).As(out var add),
            Icon(sprite: null, 52).At(0, 3).As(out var icon),
            Plain("", 32).Docked(Anchor.BottomRight, -4, 4).As(out var count));
        count.Sheet = Art.Frames("widgets/digits/Digit");
        return frame.Add(new PickedRuneSlot { frame = frame, addIcon = add, runeIcon = icon, countText = count });
    }
}
