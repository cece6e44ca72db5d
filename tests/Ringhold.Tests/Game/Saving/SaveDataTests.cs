/*
 * Checks what a SaveData record works out from its level results: unlocks, badges and
 * achievements. Records are built in memory and then run through UnlockData, OnDataLoaded or
 * CheckLevelAchievement, with no file involved.
 */
namespace Ringhold.Tests;

public sealed class SaveDataTests : SavingTest
{
    [Fact]
    public void Unlocks_and_medals_stop_at_the_last_level()
    {
        var record = new SaveData { LevelGuideInfos = ["1-1"] };
        // Passes the levels before 1-4 but not 1-4 itself, and clears the guide entries.
        record.UnlockData("1-4");
        Assert.Equal(["1-1", "1-2", "1-3"], record.LevelInfos.Keys);
        Assert.Empty(record.LevelGuideInfos);

        record.LevelInfos["1-4"] = 3;
        record.LevelInfos.Remove("1-1");
        record.OnDataLoaded();

        Assert.Equal(["Collector", "Cannon", "Meteor", "Bulwark", "Mortar"], record.AllSlots);
        Assert.Equal(["Collector", "Cannon", "Bulwark"], record.UnlockedSlots);
        Assert.Equal(["Runner"], record.UnlockedOrcs);
        Assert.Equal(["Chest"], record.UnlockedEStructures);
        Assert.Equal(Config.InitSlotAmount + 1, record.MaxSlotAmount);
        // Levels 1-2, 1-3 and 1-4 remain recorded, one badge each whatever their result.
        Assert.Equal((3, 4), (record.CurrentBadge, record.MaxBadge));
    }

    /// <summary>
    /// The rows sit on both sides of the goals: 30 medals and 8 levels add MEDAL2 and DOM2, and
    /// only a challenge result of 3 earns CHALLENGE1-2.
    /// </summary>
    [Theory]
    [InlineData(4, 7, 2, "")]
    [InlineData(29, 7, 3, "MEDAL0 MEDAL1 CHALLENGE1-2")]
    [InlineData(30, 8, 2, "MEDAL0 MEDAL1 MEDAL2 DOM2")]
    public void Achievements_are_announced_once_when_their_goals_are_met(
        int medals, int levelsOfChapterTwo, int challengeResult, string expected)
    {
        List<string> announced = [];
        Save.AchievementsEarned += announced.AddRange;
        var record = new SaveData { CurrentBadge = medals, LevelChallengeInfos = { ["1-2"] = challengeResult } };
        for (var level = 1; level <= levelsOfChapterTwo; level++)
            record.LevelInfos[$"2-{level}"] = 1;

        record.CheckLevelAchievement();
        // The second check must find the names already in AchInfos and announce nothing.
        record.CheckLevelAchievement();

        Assert.Equal(expected, string.Join(' ', announced));
        Assert.Equal(announced, record.AchInfos);
    }
}
