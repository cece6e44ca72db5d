using static Ringhold.Layouts.Kit;

namespace Ringhold.Layouts;

/// <summary>What the panels of the modes without a slot bar have in common.</summary>
internal static class ModeParts
{
    /// <summary>A strip along the bottom that says how the mode is played, and ends in its start button.</summary>
    /// <param name="across">How far right of the screen's middle the strip stands; less than none to stand left.</param>
    public static Image Briefing(string icon, string key, out KitButton start, float across = 0) =>
        Panel(0, 140).AsRow(18, new Insets(26, 8, 26, 18)).Docked(Anchor.Bottom, across, 8).Tagged("Briefing").With(
            Icon(icon, 84),
            Label(key, 28).Aligned(Anchor.Left).Sized(588, 108),
            Button("SLOT_START", tone: Tone.Gold, icon: Glyphs.Play).Wide(340).Tagged("StartBattleBtn").As(out start));

    /// <summary>A plate of advice that the pointer goes straight through, to the board.</summary>
    public static Image Hint(params ReadOnlySpan<SceneObject> parts)
    {
        var plate = Chip(0, 64).AsRow(10, new Insets(22, 4, 22, 10)).With(parts);
        plate.RaycastTarget = false;
        return plate;
    }

    /// <summary>A hidden canvas in the slot bar's place.</summary>
    public static T Run<T>(this SceneObject scene, T panel, params ReadOnlySpan<SceneObject> parts)
        where T : ModePanel
    {
        scene.AddChild(new Canvas(typeof(T).Name, SlotBarLayout.CanvasOrder).Rooted(shown: false, parts).With(panel));
        return panel;
    }
}
