/*
 * Builds the settings window and wires its controls to a UISetting, which is made last and given
 * the texts and volume steps that it works on. Each choice is a Line; Stepper puts a less and a
 * more button around a value, and Chooser and Gauge use it for a text and for a bar of steps. The
 * buttons report -1 or 1, and the behaviour decides what that means.
 */
using static Ringhold.Layouts.Kit;

namespace Ringhold.Layouts;

/// <summary>The settings window: a row for each choice, and the buttons that reset and quit.</summary>
internal static class SettingsLayout
{
    /// <summary>
    /// The bottom buttons fill this width: 360 + 360 + 260 and two gaps of 16 make 1012.
    /// </summary>
    private const float RowWidth = 1012;
    private const float ValueWidth = 500;
    private const float ButtonSize = 80;

    public static UISetting Build()
    {
        // The buttons are made before the behaviour that they call.
        UISetting settings = null!;
        // The same arrays are drawn by the gauges and handed to the behaviour below, so a slot's
        // place in the array is its place on screen, from the left.
        var (music, sound) = (Steps(), Steps());
        // The display mode is a Label, not a Plain text, because its TextTranslator is fetched for
        // displayText below.
        var (language, mode, size) = (Plain("", 36), Label("WINDOW", 36), Plain("", 36));
        // The field and button take 400 + 12 + 272 = 684, as much as a stepper's 80 + 12 + 500 +
        // 12 + 80, so the controls of all rows begin at the same place.
        var unlock = Line("SETTING_UNLOCK",
            InputField(400, Label("TEST_LEVEL"), out var level),
            Button("SETTING_UNLOCKBTN", () => settings.UnlockBtnClick()).Sized(272, ButtonSize));
        // The lambdas read the settings variable only when clicked, by which time it is assigned.
        // A method group such as settings.UnlockBtnClick would need the object here, while it is
        // still null; the static handlers can be passed directly.
        var window = new KitWindow("SETTINGS", RowWidth + 88,
            Column(14,
                Chooser("SETTING_LANGUAGE", language, add => settings.OnLangeBtnClick(add)),
                Gauge("SETTING_MUSIC", music, add => settings.OnMusicBtnClick(add)),
                Gauge("SETTING_SOUND", sound, add => settings.OnSoundBtnClick(add)),
                Chooser("SETTING_DISPLAY", mode, _ => settings.OnFullScreenBtnClick()),
                Chooser("SETTING_RESOLUTION", size, add => settings.OnResolutionBtnClick(add)),
                unlock),
            Patch(Palette.PlumLight, RowWidth, 4),
            Row(16,
                Button("SETTING_RESETGUIDE", UISetting.ResetGuideBtnClick, Tone.Plum).Wide(360),
                Button("SETTING_RESETDATA", UISetting.ResetBtnClick, Tone.Plum).Wide(360),
                Button("QUITGAME", UISetting.QuitGameBtnClick, Tone.Red).Wide(260)));
        // The assignment is what the lambdas above wait for, so it must stay even though the value
        // is also returned.
        return settings = window.RunBy(new UISetting
        {
            unlockProgressText = level,
            progressObj = unlock,
            langText = language,
            langs = ["ch", "en", "de", "es", "ru"],
            resolutionText = size,
            // Stored by index, so new sizes join at the end; the row offers them in order of size.
            resolutions =
            [
                new(1280, 720), new(1600, 900), new(1920, 1080), new(2560, 1080), new(2560, 1440), new(3440, 1440),
                new(3840, 2160), new(1024, 576), new(1152, 648), new(1366, 768), new(1440, 810),
            ],
            displayText = mode.Get<TextTranslator>(),
            musicSlots = music,
            soundSlots = sound,
        });
    }

    private static UiNode Line(string key, params ReadOnlySpan<SceneObject> controls) =>
        new UiNode(key + " row").Sized(RowWidth, ButtonSize).AsRow(12)
            .With(Label(key, 36).Sized(0, ButtonSize).Aligned(Anchor.Left).Flexible())
            .With(controls);

    private static UiNode Stepper(string key, Sprite less, UiNode value, Sprite more, Action<int> step) => Line(key,
        IconButton(less, () => step(-1), size: ButtonSize).Named(key + " less"),
        Well(ValueWidth, ButtonSize).With(value),
        IconButton(more, () => step(1), size: ButtonSize).Named(key + " more"));

    private static UiNode Chooser(string key, Text value, Action<int> step) =>
        Stepper(key, Glyphs.Left, value.Stretched(8), Glyphs.Right, step);

    /// <summary>
    /// Draws the slots' own nodes in one row without gaps. At 46 units a step, the well of 500 has
    /// room for ten.
    /// </summary>
    private static UiNode Gauge(string key, ProgressSlot[] steps, Action<int> step) =>
        Stepper(key, Glyphs.Minus, Row(0, [.. steps.Select(slot => slot.SceneObject)]), Glyphs.Plus, step);

    /// <summary>
    /// Makes MaxVolumeIndex steps, numbered from 0 to one less than that.
    /// </summary>
    private static ProgressSlot[] Steps() => [.. Enumerable.Range(0, SaveSetting.MaxVolumeIndex).Select(Step)];

    private static ProgressSlot Step(int index)
    {
        var full = Patch(Palette.Gold).Stretched();
        var hover = Patch(Color.White.WithAlpha(0.35f)).Stretched().Hidden();
        // Each bar is 3.6 taller than the one before: 22 for the first, 54.4 for the tenth. The
        // gold and hover patches stretch over the bar, so they take its height, and hover is added
        // last to lie on top.
        var bar = Patch(Palette.PlumLight, 36, 22 + 3.6f * index).Docked(Anchor.Bottom, 0, 12).With(full, hover);
        full.PatternScale = hover.PatternScale = bar.PatternScale = 0.4f;
        return new UiNode("Step").Sized(46, ButtonSize).With(bar)
            .With(new PointerEvents(() => hover.Active = true, () => hover.Active = false))
            .Add(new ProgressSlot { clickSound = AudioClip.Load("Sound_Toggle"), full = full });
    }
}
