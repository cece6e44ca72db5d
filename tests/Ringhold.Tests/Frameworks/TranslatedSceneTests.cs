using Ringhold.Layouts;

namespace Ringhold.Tests;

public sealed class TranslatedSceneTests
{
    [Fact]
    public void Texts_follow_a_change_of_language_until_they_are_destroyed()
    {
        using var rig = new Rig();
        var config = GameConfig.Load();
        config.TryLevel("1-1");
        RingholdGame.Start(config, SceneNames.Battle);
        Scene.Add(new Canvas("Canvas")
            .With(Kit.Label("GRUNT").As(out var kept), Kit.Label("GRUNT").As(out var destroyed)));
        rig.Step();

        Choose("ch");
        Assert.Equal("兽人步兵", kept.Value);

        destroyed.Destroy();
        Choose("de");
        Assert.Equal("Haudrauf", kept.Value);
        Assert.Equal("兽人步兵", destroyed.Value);
    }

    private static void Choose(string language)
    {
        GameSave.Instance.SaveSetting.CurrentLang = language;
        GameEvents.LanguageChange();
    }
}
