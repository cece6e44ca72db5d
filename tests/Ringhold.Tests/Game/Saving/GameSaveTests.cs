/*
 * Checks how the game's records and settings pass between memory and their enciphered JSON files.
 * A test plants text with WriteRaw, lets Save load or save, then looks at the records, at the
 * files left in Rig.UserData and at the log. Slot 0 lives in SaveData.json and the later slots
 * carry their number in the name. Save and Rig are shared by the steps of a test, so the order of
 * loading, changing and saving matters.
 */
using System.Text;
using System.Text.Json;

namespace Ringhold.Tests;

public sealed class GameSaveTests : SavingTest
{
    // printf '%s' "$json" | openssl enc -des-ede -nosalt -K "$(printf 417 | md5sum | cut -c1-32)" -base64 -A
    private const string MadeByOpenssl =
        "FOLKX2srx2irGXIsnu754+qcMi2ktPNzTIBxJiJz4dR4t/E15lGR+YQZwAGYtkWrH2Kv0bEpEp71BntkyzSVD168IieVLB8CVBwC"
        + "ZxTqWBxNpnL8vg3+DRraCmfqJQG54zo6nYp48EeHT7smyBr+ujiqAVwUyrSKrPOPyxt6OKIgf7p2DcqvPHi27k4eKmfD04fOZkhP"
        + "Srgw1jIQCqGE3hjWKyYf/Asoo9d3BEMOyaOCYJLcKjZzIhefslkKExkD2+mHP8iuP27MpcxER5mmAQT3qHDdSEu9oZT5b4DN6AbK"
        + "q+QGGWGpToxh8kotM/sT+Qj2g1EVciODfuZglCHRUGqpm7wl6vJUjGHySi0z+xMVx5iTi2sz0LqBqvAmmURJ+tmtQ+7lG03/N4qR"
        + "tT9LXpxrqlGkaEIIrxs85yINEBOEXMHlqfDJaQ==";

    [Fact]
    public void A_file_made_by_openssl_loads_and_has_its_unlocks_rebuilt()
    {
        WriteRaw("SaveData2.json", MadeByOpenssl);
        Save.LoadAllData();

        var record = Save.AllSaveDatas[2]!;
        // Slots without a file load as null, so the record has to land at the index its file name
        // gives.
        Assert.Equal([null, null, record], Save.AllSaveDatas);
        Assert.Equal((0.58, 2, 1), (record.Version, record.DefaultDif, record.CurrentBadge));
        Assert.Equal(["Collector", "Cannon", "Meteor"], record.UnlockedSlots);
        Assert.Empty(Rig.Problems);
    }

    [Fact]
    public void Quitting_writes_the_settings_and_only_the_current_slot_with_the_keys_in_order()
    {
        Assert.False(Save.SettingsFileExisted);
        Save.SaveSetting.CurrentLang = "de";
        Save.AllSaveDatas[0] = new SaveData();
        Save.AllSaveDatas[1] = new SaveData();
        // Both slots hold a record, so the index alone decides which of them is written on
        // stopping.
        Save.SaveIndex = 1;

        Runtime.Stop();

        Assert.False(Rig.UserData.Exists("SaveData.json"));
        Assert.Equal(
            """{"IsFullScreen":0,"ResolutionIndex":2,"CurrentLang":"de","MusicIndex":10,"SoundIndex":10}""",
            ReadJson("SaveSetting.json"));
        // The names are joined in file order, so a key that is renamed, added or moved fails here.
        Assert.Equal(
            "Version DefaultDif PickedSlots PickedRunes LevelInfos LevelChallengeInfos LevelGuideInfos AchInfos "
            + "MaxSlotAmount CurrentBadge MaxBadge AllSlots UnlockedSlots AllOrcs UnlockedOrcs AllEStructures "
            + "UnlockedEStructures",
            string.Join(' ', JsonElement.Parse(ReadJson("SaveData1.json")).EnumerateObject().Select(key => key.Name)));
    }

    [Fact]
    public void Unreadable_files_give_fresh_records_and_are_kept_when_those_are_saved()
    {
        // Four stages of failure: text that is no Base64, Base64 that Encipher did not make, JSON
        // that holds no object, and JSON cut off in the middle.
        string[] damaged = ["not Base64!", "AAAAAAAAAAA=", Encipher("null"), Encipher("""{"Version":1,""")];
        foreach (var text in damaged)
        {
            WriteRaw("SaveData.json", text);
            WriteRaw("SaveSetting.json", text);
            Save.LoadAllData();
            Assert.Equal(["Collector", "Cannon"], Save.CurrentSaveData!.UnlockedSlots);
            // Loading alone must not touch the damaged file; it is set aside only when a save is
            // about to replace it.
            Assert.Equal(text, ReadRaw("SaveData.json"));
            Save.SaveAllData();
            // The second save meets the good file written by the first and must not set that
            // aside, or more than four copies would be listed below.
            Save.SaveAllData();
        }

        // The lists are compared in order, so each round must add a new numbered copy and leave
        // the earlier ones as they were.
        Assert.Equal(damaged, Rig.UserData.List(".", "SaveData.json.unreadable*").Select(ReadRaw));
        Assert.Equal(damaged, Rig.UserData.List(".", "SaveSetting.json.unreadable*").Select(ReadRaw));
        Assert.DoesNotContain(Rig.LogLines, line => line.Contains("成功读取"));
    }

    [Fact]
    public void A_record_with_missing_lists_or_impossible_values_keeps_its_progress()
    {
        // The null language falls back to "ch", 99 becomes 10 and -4 becomes 2.
        WriteRaw("SaveSetting.json", Encipher("""{"CurrentLang":null,"MusicIndex":99,"ResolutionIndex":-4}"""));
        // Only the bad parts may change: difficulty 9 becomes 2, the level's 44 becomes 3 and
        // still counts as one badge, and the unknown and null slots are dropped.
        WriteRaw("SaveData.json", Encipher("""
            {"DefaultDif":9,"PickedSlots":["Gone",null,"Cannon"],"LevelInfos":{"1-1":44},
             "LevelChallengeInfos":null,"AchInfos":null}
            """));
        Save.LoadAllData();

        var (settings, record) = (Save.SaveSetting, Save.CurrentSaveData!);
        // Works on the challenge and achievement lists, which the file gave as null, so it shows
        // that loading put usable ones in their place.
        record.CheckLevelAchievement();
        Assert.True(Save.SettingsFileExisted);
        Assert.Equal(("ch", 10, 2), (settings.CurrentLang, settings.MusicIndex, settings.ResolutionIndex));
        Assert.Equal((2, 3, 1), (record.DefaultDif, record.LevelInfos["1-1"], record.CurrentBadge));
        Assert.Equal(["Cannon"], record.PickedSlots);
    }

    /// <summary>
    /// Each text is valid JSON, so parsing alone raises no alarm: one has an unknown key, one a
    /// replacement character inside a level's name, and one a number beyond the range of a double.
    /// </summary>
    [Theory]
    [InlineData("""{"Level?nfos":{"1-1":3}}""")]
    [InlineData("{\"LevelInfos\":{\"1-\uFFFD\":3}}")]
    [InlineData("""{"Version":1e999}""")]
    public void A_garbled_file_that_still_parses_is_reported_and_kept_too(string json)
    {
        WriteRaw("SaveData.json", Encipher(json));
        Save.LoadAllData();
        Assert.Single(Save.DescribeTroubles());

        // Saving moves the garbled text into a numbered copy, after which there is no trouble left
        // to describe.
        Save.SaveAllData();

        Assert.Equal(json, ReadJson("SaveData.json.unreadable1"));
        Assert.Empty(Save.DescribeTroubles());
    }

    [Fact]
    public void A_failed_write_is_reported_once_claims_no_success_and_leaves_the_old_file()
    {
        Save.AllSaveDatas[0] = new SaveData();
        Save.SaveAllData();
        var before = ReadRaw("SaveData.json");
        var notices = 0;
        Save.SaveFailed += () => notices++;
        // A directory standing at the temporary file's path makes the write fail before the real
        // file is touched.
        Directory.CreateDirectory(Rig.UserData.Locate("SaveData.json.tmp"));
        Directory.CreateDirectory(Rig.UserData.Locate("SaveSetting.json.tmp"));

        // Gives the record new content, so an unchanged file afterwards proves that nothing was
        // written.
        Save.CurrentSaveData!.DefaultDif = 2;
        Save.SaveAllData();

        // Both files fail and each is logged as a problem, but the player is notified once for the
        // whole save.
        Assert.Equal((1, 2), (notices, Rig.Problems.Count));
        // The two lines come from the first save, one for the record and one for the settings.
        Assert.Equal(2, Rig.LogLines.Count(line => line.Contains("成功存档")));
        Assert.Equal(before, ReadRaw("SaveData.json"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_deleted_slot_stays_empty_whether_or_not_it_had_a_file(bool saved)
    {
        Save.AllSaveDatas[0] = new SaveData();
        if (saved)
            Save.SaveAllData();

        Assert.True(Save.DeleteSaveData(0));
        // A save after the deletion must not bring the slot's file back, which the load that
        // follows would reveal.
        Save.SaveAllData();
        Save.LoadAllData();

        Assert.Null(Save.CurrentSaveData);
    }

    [Fact]
    public void With_saving_off_the_levels_before_the_selected_one_are_passed_and_files_are_left_alone()
    {
        WriteRaw("SaveData.json", MadeByOpenssl);
        Config.TryLevel("1-3");
        Save.LoadAllData();

        // The keys come from the chosen level 1-3, not from the planted file.
        Assert.Equal(["1-1", "1-2"], Save.CurrentSaveData!.LevelInfos.Keys);
        Save.SaveAllData();
        Save.DeleteSaveData(0);
        // Listing every file also catches a settings file or a set-aside copy that should not have
        // been made.
        Assert.Equal([MadeByOpenssl], Rig.UserData.List(".", "*").Select(ReadRaw));
    }

    /// <summary>
    /// Uses the game's own cipher, so a round trip through it cannot reveal a changed format; the
    /// text made by openssl does that.
    /// </summary>
    private static string Encipher(string json) => EncryptionTool.EncryptString(json, PassPhrase);

    private void WriteRaw(string file, string text) => Rig.UserData.Write(file, Encoding.UTF8.GetBytes(text));

    private string ReadRaw(string file) => Encoding.UTF8.GetString(Rig.UserData.Read(file));

    private string ReadJson(string file) => EncryptionTool.DecryptString(ReadRaw(file), PassPhrase);
}
