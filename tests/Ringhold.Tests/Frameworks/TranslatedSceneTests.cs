/*
 * Starts a real battle, adds labels and a pair of language-dependent objects, and checks that they
 * follow a change of language.
 */
using Ringhold.Layouts;

namespace Ringhold.Tests;

public sealed class TranslatedSceneTests
{
    [Fact]
    public void Texts_and_objects_follow_a_change_of_language_until_they_are_destroyed()
    {
        using var rig = new Rig();
        var config = GameConfig.Load();
        config.TryLevel("1-1");
        RingholdGame.Start(config, SceneNames.Battle);
        var (chinese, other) = (new UiNode("Chinese"), new UiNode("Other"));
        Scene.Add(new Canvas("Canvas")
            .With(Kit.Label("GRUNT").As(out var kept), Kit.Label("GRUNT").As(out var destroyed), chinese, other)
            .With(new ObjectLangSetter { ch = chinese, en = other }));
        // One step lets the new objects come to life before the language changes.
        rig.Step();

        Choose("ch");
        Assert.Equal(("兽人步兵", true, false), (kept.Value, chinese.Active, other.Active));

        destroyed.Destroy();
        Choose("de");
        // The setter names only ch and en, and German gets the en object.
        Assert.Equal(("Haudrauf", false, true), (kept.Value, chinese.Active, other.Active));
        // Still the text of the earlier choice: a destroyed label no longer hears the change.
        Assert.Equal("兽人步兵", destroyed.Value);
    }

    private static void Choose(string language)
    {
        GameSave.Instance.SaveSetting.CurrentLang = language;
        // The setting alone tells nobody; this event makes the texts look again.
        GameEvents.LanguageChange();
    }
}
