/*
 * Looks texts up through the static GameMultiLang, over the scene and save that the base class
 * prepares.
 */
namespace Ringhold.Tests;

public sealed class GameMultiLangTests : SavingTest
{
    [Theory]
    [InlineData("en", "Cannon")]
    [InlineData("ru", "Пушка")]
    [InlineData("fr", "加农炮")]
    public void A_text_follows_the_current_language_and_falls_back_on_Chinese(string language, string expected)
    {
        Save.SaveSetting.CurrentLang = language;
        Assert.Equal(expected, GameMultiLang.NameOf("Cannon"));
    }

    [Fact]
    public void A_missing_key_is_marked_and_logged()
    {
        // Keys are case-sensitive: "Cannon" exists and "cannon" does not. One miss logs two
        // problems.
        Assert.Equal("XXX", GameMultiLang.Format("cannon", 1));
        Assert.Equal(["dataMap中找不到key：cannon", "不存在该文本:cannon"], Rig.Problems);
    }
}
