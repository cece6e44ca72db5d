/*
 * Feeds switches and a configuration to the start-up code, to check that good ones reach the
 * battle and bad ones raise the matching exception. Each test creates its Rig before anything
 * else, and Start then reads, checks and launches in that order.
 */
using System.Text;

namespace Ringhold.Tests;

public sealed class LaunchTests
{
    [Fact]
    public void Switches_lead_straight_into_that_battle_and_leave_the_saves_alone()
    {
        using var rig = new Rig();
        Start("--difficulty 2 --lang de --level 1-2");
        Assert.Equal(
            (SceneNames.Battle, "1-2", 2, "de"),
            (Scene.Name, GameData.CurrentLevelName, GameData.CurrentDifficulty,
                GameSave.Instance.SaveSetting.CurrentLang));
        // The folder is listed after the stop, so a save written on the way out would be noticed
        // too.
        Runtime.Stop();
        Assert.Empty(rig.UserData.List("", "*"));
    }

    [Theory]
    [InlineData("--level")]
    [InlineData("--level 9-9")]
    [InlineData("--level 1-0")]
    [InlineData("--difficulty 3")]
    [InlineData("--difficulty hard")]
    [InlineData("--scene Nowhere")]
    [InlineData("--chalenge")]
    public void A_bad_switch_is_refused(string arguments)
    {
        using var rig = new Rig();
        Assert.Throws<UsageException>(() => Start(arguments));
    }

    [Theory]
    [InlineData("[]")]
    [InlineData("[0, 1]")]
    public void Speeds_that_would_stop_time_are_refused_with_the_file_named(string speeds)
    {
        using var rig = new Rig();
        // Content now comes from the user data, where the next statement writes config.json.
        rig.Content = rig.UserData;
        rig.UserData.Write("config.json", Encoding.UTF8.GetBytes($$"""
            { "EnableGameSave": false, "DefaultUnlock": "1-0", "MaxLevel": "1-1", "SelectedLevel": "1-1",
              "InitSlotAmount": 4, "SavePassPhrase": "123", "GameSpeedSets": {{speeds}} }
            """));

        Assert.Matches("config.json: GameSpeedSets", Assert.Throws<ContentException>(GameConfig.Load).Message);
    }

    private static void Start(string arguments)
    {
        var line = new CommandLine(arguments.Split(' '));
        var launch = Launch.Read(line);
        // Refuses what Read did not take, such as the misspelt --chalenge, before anything is
        // launched.
        line.RejectRest();
        launch.Start();
    }
}
