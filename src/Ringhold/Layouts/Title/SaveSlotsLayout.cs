/*
 * Builds the window for choosing a save, with one Slot for each index up to GameSave.SlotCount. A
 * slot holds two faces in the same place, one for a saved game and one for an empty slot, and its
 * GameSaveSlot is given both. The UIGameSave that runs the window gets the slots in index order.
 */
using static Ringhold.Layouts.Kit;

namespace Ringhold.Layouts;

/// <summary>The save slots, side by side: a keep with its medals, or empty ground to build one on.</summary>
internal static class SaveSlotsLayout
{
    public static UIGameSave Build()
    {
        var row = Row(24);
        GameSaveSlot[] slots = [.. Enumerable.Range(0, GameSave.SlotCount).Select(index => row.Holding(Slot(index)))];
        // The width suits three slots: 3 * 340 + 2 * 24 = 1068, and 88 for the sides. It does not
        // follow SlotCount.
        return new KitWindow("TITLE_CHOOSESAVE", 1156, row).RunBy(new UIGameSave { saveSlots = slots });
    }

    private static GameSaveSlot Slot(int index)
    {
        var full = Card().Stretched().With(
            Plain("", 40).Inked().Sized(300, 56).At(0, 190).As(out var name),
            Patch(Color.Hex(0x9fd6f2), 292, 264).At(0, 20).With(
                Icon("title/Plot", 272).At(0, -66), Icon("buildings/CenterBase", 190).At(0, 22)),
            Counter(Art.Sprite("icons/other/OrcMedal"), 200, out var medals).At(-46, -166),
            IconButton(Glyphs.Trash, tone: Tone.Red, size: 76).Named("Delete").At(108, -166).As(out var delete));
        var empty = Well().Stretched().With(
            Icon("title/Plot", 272).At(0, -46),
            Icon(Glyphs.Plus, 112).At(0, 50),
            Plain("", 36).Sized(300, 80).At(0, -166).As(out var invitation));
        // Made before the node that carries it, because the delete button and the node's click
        // both bind to its methods.
        var slot = new GameSaveSlot
        {
            slotIndex = index,
            empty = empty,
            full = full,
            badgeCountText = medals,
            emptyTipsText = invitation,
            saveTipsText = name,
        };
        delete.OnClick(slot.OnSlotDelete);
        return new UiNode("Slot").Sized(340, 470).Tagged(GameSaveSlot.TagOf(index))
            .With(empty, full).Clickable(slot.OnSlotClick).Add(slot);
    }
}
