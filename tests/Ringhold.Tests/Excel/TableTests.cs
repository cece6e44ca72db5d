using System.Globalization;

namespace Ringhold.Tests;

public sealed class TableTests
{
    private const string WaveHeader = "wave,eventtype,direction,time,last,interval,enemy1=Grunt,enemy2=no,enemy3=Bat\n";

    [Fact]
    public void A_wave_sheet_reads_the_same_where_decimals_are_written_with_commas()
    {
        var culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        try
        {
            // The empty cell for last reads as 0, and the blank lines at the end add no wave. In
            // 0.5|6 the first number is the normal count and the second the challenge count.
            var level = Waves("1,Elite|Warning,22.5,10,,10,0.5|6,,\r\n\n");

            var wave = Assert.Single(level.dataArray);
            // The column marked no is left out of the list, so Bat moves up to second place.
            Assert.Equal(["Grunt", "Bat"], level.EnemyList);
            Assert.Equal([EventType.Elite, EventType.Warning], wave.eventtype);
            Assert.Equal((22.5f, 0f), (wave.direction, wave.last));
            Assert.Equal((0.5f, 6f), (wave.EnemyCount(0, challenge: false), wave.EnemyCount(0, challenge: true)));
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Theory]
    [InlineData("1.5,,0,0,0,0,,,", "line 2, column 1: wave")]
    [InlineData("1,2,0,0,0,0,,,", "line 2, column 2: eventtype")]
    [InlineData("\n1,,NaN,0,0,0,,,", "line 3, column 3: direction")]
    [InlineData("1,,0,0,0,0,4,,", "line 2, column 7: enemy1")]
    [InlineData("1,,0,0", "line 2, column 5: the row has 4 cells")]
    [InlineData("1,,0,0,0,0,,,\n1,,0,0,0,0,,,", "line 3, column 1: wave: \"1\" is already used at waves.csv, line 2")]
    public void A_malformed_row_is_refused_with_its_file_line_and_column(string rows, string expected) =>
        Assert.StartsWith("waves.csv: " + expected, Assert.Throws<ContentException>(() => Waves(rows)).Message);

    [Fact]
    public void Text_files_merge_and_may_not_share_a_key()
    {
        using var content = new ScratchContent();
        // The quoted cell holds a comma, doubled quotes and a line break, so this one entry spans
        // two lines of the file.
        content.Write("text/a.csv", "key,en,ch,de,es,ru", "ZZ,\"Say \"\"hi\"\",", "twice\",你好,,,");
        var texts = LanguageExcel.Load(content);
        Assert.Equal("Say \"hi\",\ntwice", texts.GetValue("ZZ")!.en.ReplaceLineEndings("\n"));
        Assert.True(texts.Contains("CANNON"));

        content.Write("text/b.csv", "key,en,ch,de,es,ru", "ZZ,,,,,");
        var error = Assert.Throws<ContentException>(() => LanguageExcel.Load(content));
        Assert.Matches(@"b\.csv: line 2.*a\.csv, line 2", error.Message);
    }

    private static Level Waves(string rows) => new(new CsvSheet("waves.csv", WaveHeader + rows));
}
