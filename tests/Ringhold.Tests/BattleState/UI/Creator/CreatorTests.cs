/*
 * Drives the level creator through its palette, board and buttons, and follows a layout from the
 * board to the workbook and on into the content tables. The constructor starts a game on level 1-1
 * in create mode, so each test begins with that level selected. Place and Load act through the
 * interface as a player would, while Put sets a piece on the board directly. Results are read from
 * the board's collections, the notice shown, the workbook and the problems the rig has gathered.
 */
using System.IO.Compression;
using DocumentFormat.OpenXml.Packaging;
using DocumentFormat.OpenXml.Spreadsheet;

namespace Ringhold.Tests;

public sealed class CreatorTests : IDisposable
{
    private readonly Rig rig = Rig.StartGame(level: "1-1", language: "en", configure: c => c.EnableCreateMode = true);

    public CreatorTests() => rig.Step();

    private static CreatorManager Creator => CreatorManager.Instance;

    /// <summary>
    /// Adds up the three collections a layout piece can be listed in, so 0 means that the board
    /// holds no piece of any of these kinds.
    /// </summary>
    private static int PiecesListed => GameEntity.StructureCollection.Count
        + GameEntity.EnemyStructureCollection.Count + GameEntity.EnvrionmentObjectCollection.Count;

    private static string Notice => TipsManager.Instance.popTips.text.Value;

    private string WorkbookFile => rig.UserData.Locate(LayoutWorkbook.DataPath);

    public void Dispose() => rig.Dispose();

    [Fact]
    public void A_layout_made_with_the_mouse_is_saved_imported_and_loaded_as_it_stood()
    {
        // The board is emptied first, and a right click with no piece chosen must leave it empty.
        rig.ClickTagged("CreatorClear");
        rig.RightClickBoard(1, 1);
        Assert.Equal(0, PiecesListed);

        Place(EType.Structure, "CenterBase", 0, 0);
        Place(EType.EObj, "Rock", -2.5f, 1.25f);
        Place(EType.EStructure, "OrcCave", 3, -2);
        // A right click on the button must not drop the chosen cave behind it; the layout below
        // would otherwise have a fourth row.
        rig.Click(CardPlay.PointOf("CreatorSave"), MouseButton.Right);
        rig.ClickTagged("CreatorSave");
        Assert.Contains("成功保存场景数据", rig.LogLines);

        // The import writes into its content store, so the tables are copied to a folder of the
        // user data and the game's own stay as they are.
        var content = new DiskFileStore(rig.UserData.Locate("content"));
        foreach (var table in rig.Content.List("tables", "*.csv"))
            content.Write(table, rig.Content.Read(table));
        // Reading the import back through a new WaveFactory shows that rows keep the order of
        // placing, and that fractions such as -2.5 survive the trip through workbook and table.
        ImportLayoutsCommand.Import(WorkbookFile, content, TextWriter.Null);
        var layout = new WaveFactory(content).GetEnvriontment("1-1")!.dataArray;
        Assert.Equal(
            ["CenterBase Structure 0 0", "Rock EObj -2.5 1.25", "OrcCave EStructure 3 -2"],
            layout.Select(row => $"{row.objname} {row.etype} {row.posx.Plain()} {row.posy.Plain()}"));
    }

    [Fact]
    public void Every_entry_of_the_palette_is_named_as_the_player_knows_it_in_every_language()
    {
        // The entries are gathered once, before the language changes, so ShownName has to follow
        // the current language each time it is read.
        var entries = Creator.SceneObject.Subtree().Where(shown => shown.Find<PaletteEntry>() is not null)
            .Select(shown => shown.Get<PaletteEntry>()).ToList();
        // Assert.All passes on an empty list, so without this check a palette that was not found
        // would go unnoticed.
        Assert.NotEmpty(entries);
        foreach (var language in LanguageExcel.Languages)
        {
            GameSave.Instance.SaveSetting.CurrentLang = language;
            Assert.All(entries, entry => Assert.NotEqual(GameMultiLang.MissingText, entry.ShownName));
        }

        GameSave.Instance.SaveSetting.CurrentLang = "en";
        Assert.Equal("Rage Totem", entries.Single(entry => entry.CreateName == "RageTotem").ShownName);
    }

    /// <summary>
    /// The click at 2.05 lies between a tree at 2 and a chest at 2.1 and overlaps both. Although a
    /// rock is chosen, the click counts as a removal and no rock appears.
    /// </summary>
    [Fact]
    public void A_right_click_removes_all_that_overlaps_there_and_places_nothing()
    {
        Creator.OnClearBtnClick();
        Put(EType.EObj, "Tree", new Vector2(2, 0));
        Put(EType.EStructure, "Chest", new Vector2(2.1f, 0));
        Place(EType.EObj, "Rock", 2.05f, 0);
        Assert.Equal(0, PiecesListed);
        // The counts cover only listed pieces; this also rules out an object left behind under the
        // parent.
        Assert.Empty(Creator.environmentParent.Children);
    }

    /// <summary>
    /// An unknown level is refused before anything is saved, so no workbook appears. A load that
    /// goes ahead first saves the board of the level being left.
    /// </summary>
    [Fact]
    public void Loading_saves_first_and_selects_the_whole_level_and_a_save_replaces_only_its_own_sheet()
    {
        Load("nowhere");
        Assert.Contains("NOWHERE", Notice, StringComparison.Ordinal);
        Assert.False(File.Exists(WorkbookFile));

        Load("1-3");
        Assert.Equal(("1-3", "1-3"), (GameData.CurrentLevelName, GameData.CurrentLevelData.levelname));
        Assert.Same(GameData.WaveFactory.GetLevel("1-3"), GameData.CurrentLevel);
        // The one sheet so far is that of 1-1, written by the load of 1-3.
        var firstSheet = Assert.Single(SheetParts());

        // The second save of 1-3 has no pieces. It must replace that level's sheet with an empty
        // one instead of adding a third, and leave the text of the 1-1 sheet unchanged.
        Creator.OnSaveBtnClick();
        Creator.OnClearBtnClick();
        Creator.OnSaveBtnClick();
        Assert.Equal(2, SheetParts().Count);
        Assert.Contains(firstSheet, SheetParts());
        Assert.Empty(LayoutWorkbook.Read(WorkbookFile)["1-3"]);
    }

    /// <summary>
    /// Loading drops the choice of piece. The cursor must show that at once, with no name and no
    /// ghost, and a right click on the same spot must neither add nor remove anything.
    /// </summary>
    [Fact]
    public void After_loading_the_pointer_promises_nothing_until_a_piece_is_chosen_again()
    {
        rig.ChoosePiece(EType.Structure, "Collector");
        rig.PointAtBoard(-1.5f, -1);
        rig.Step();
        Load("1-3");
        rig.PointAtBoard(-1.5f, -1);
        rig.Step();
        var cursor = Scene.LiveObjects().Select(part => part.Find<CreatorCursor>()).OfType<CreatorCursor>().Single();
        Assert.Equal(("", false), (cursor.nameText.Value, cursor.ghost.SceneObject.IsLive));

        var pieces = PiecesListed;
        rig.RightClickBoard(-1.5f, -1);
        Assert.Equal(pieces, PiecesListed);
    }

    [Fact]
    public void Esc_lets_go_of_the_chosen_piece_so_that_a_right_click_places_nothing()
    {
        rig.ChoosePiece(EType.Structure, "Collector");
        rig.PointAtBoard(-1.5f, -1);
        rig.Key(Key.Escape);
        rig.Step();
        var cursor = Scene.LiveObjects().Select(part => part.Find<CreatorCursor>()).OfType<CreatorCursor>().Single();
        // Both the choice itself and its ghost have to go; a ghost left standing would announce a
        // piece that a click no longer places.
        Assert.Equal((null, false), (CreatorManager.SelectingSlot, cursor.ghost.SceneObject.IsLive));

        var pieces = PiecesListed;
        rig.RightClickBoard(-1.5f, -1);
        Assert.Equal(pieces, PiecesListed);
    }

    /// <summary>
    /// Loading saves first, so a save that fails has to stop the load, or the rock on the board
    /// would be lost. Hence the level is still 1-1 with its one piece.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_failed_save_is_shown_and_keeps_the_board_and_the_file(bool unreadable)
    {
        // This first save creates the workbook that is then damaged or must stay untouched.
        Creator.OnSaveBtnClick();
        // A workbook cut to 300 bytes can't be read back. In the other case a folder occupies the
        // name with .tmp added, so no file can be written under it.
        if (unreadable)
            File.WriteAllBytes(WorkbookFile, File.ReadAllBytes(WorkbookFile)[..300]);
        else
            Directory.CreateDirectory(WorkbookFile + ".tmp");
        // The bytes are taken after the damage, so even an unreadable workbook must be left
        // exactly as it was found.
        var before = File.ReadAllBytes(WorkbookFile);
        Creator.OnClearBtnClick();
        Place(EType.EObj, "Rock", 2, 2);

        Load("1-2");
        Assert.Equal(("1-1", 1), (GameData.CurrentLevelName, PiecesListed));
        Assert.Equal(before, File.ReadAllBytes(WorkbookFile));
        Assert.Contains(Assert.Single(rig.Problems), Notice, StringComparison.Ordinal);
    }

    /// <summary>
    /// The two rows are a level that does not exist and an existing level with a nameless piece.
    /// </summary>
    [Theory]
    [InlineData("9-9", "Tree")]
    [InlineData("1-2", "")]
    public void A_workbook_with_a_bad_sheet_imports_nothing(string level, string piece)
    {
        // The workbook also holds a good sheet for 1-1, so one bad sheet is enough to make the
        // import throw. The message has to name the level at fault.
        Creator.OnSaveBtnClick();
        LayoutWorkbook.Save(rig.UserData, LayoutWorkbook.DataPath, level, [new() { objname = piece }]);
        using var content = new ScratchContent();
        var fault = Assert.Throws<ContentException>(
            () => ImportLayoutsCommand.Import(WorkbookFile, content, TextWriter.Null));
        Assert.Contains(level, fault.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_workbook_reads_the_same_once_a_spreadsheet_program_has_moved_its_texts_to_a_shared_table()
    {
        Creator.OnSaveBtnClick();
        var saved = LayoutWorkbook.Read(WorkbookFile)["1-1"];
        // The document must be closed before the workbook is read again, hence the block.
        using (var document = SpreadsheetDocument.Open(WorkbookFile, isEditable: true))
        {
            var shared = document.WorkbookPart!.AddNewPart<SharedStringTablePart>().SharedStringTable = new();
            var cells = document.WorkbookPart.WorksheetParts.Single().Worksheet.Descendants<Cell>();
            // ToList fixes the set of cells before the loop clears the very property they are
            // picked by.
            foreach (var cell in cells.Where(cell => cell.InlineString is not null).ToList())
            {
                (cell.DataType, cell.CellValue) = (CellValues.SharedString, new(shared.ChildElements.Count));
                // The cell took the table's length as its index just before, so the text has to be
                // appended after that: the first cell points to 0 and its text becomes item 0.
                shared.AppendChild(new SharedStringItem { Text = new(cell.InlineString!.InnerText) });
                cell.InlineString = null;
            }
        }

        Assert.Equal(saved, LayoutWorkbook.Read(WorkbookFile)["1-1"]);
    }

    [Fact]
    public void Every_piece_outlasts_a_minute_among_all_the_others_in_every_climate_and_clears_away()
    {
        // The first row of the table is left out. One level stands for each level type, and a
        // level in Crush mode is added in case none of those has it.
        var campaign = GameData.ExcelFactory.LevelDataExcel.dataArray.Skip(1).ToList();
        var crushTable = campaign.First(row => row.levelmode == LevelMode.Crush);
        foreach (var level in campaign.DistinctBy(row => row.leveltype).Append(crushTable))
        {
            Load(level.levelname);
            Creator.OnClearBtnClick();
            var pieces = PutOneOfEverything();
            rig.Run(60);
            // Put made environmentParent the parent of each piece, so a piece found elsewhere has
            // been taken off the board.
            Assert.DoesNotContain(pieces, piece => piece.SceneObject.Parent != Creator.environmentParent);

            Creator.OnClearBtnClick();
            rig.Run(1);
            Assert.Equal((0, GamePeriod.Prepare), (PiecesListed, GameRes.GamePeriod));
        }

        Assert.Empty(rig.Problems);
    }

    /// <summary>
    /// The palette includes the CenterBase, so the keep falls too. That must not end the game or
    /// block the load that follows.
    /// </summary>
    [Fact]
    public void Every_piece_can_be_destroyed_although_there_is_no_battle()
    {
        foreach (var piece in PutOneOfEverything())
            (piece as IDamageable)?.CurrentHealth = 0;
        rig.Run(20);
        Load("1-2");
        Assert.Equal("1-2", GameData.CurrentLevelName);
        Assert.Empty(rig.Problems);
    }

    /// <summary>
    /// Skips the palette and the mouse, and with them the rule that a click on an occupied spot
    /// removes. The world position is kept so that the new parent does not shift the piece.
    /// </summary>
    private static WarEntity Put(EType kind, string name, Vector2 place)
    {
        var piece = GameData.WarEntityFactory.PutOnBoard(kind, name, place)!;
        piece.SceneObject.SetParent(Creator.environmentParent, keepWorldPosition: true);
        return piece;
    }

    // Friend next to foe, so that every gun has a target; the pond and its like lie apart from both.
    private static List<WarEntity> PutOneOfEverything() =>
    [
        .. from kind in Creator.SceneObject.Subtree().Select(part => part.Find<CreatorSlot>()).OfType<CreatorSlot>()
               .GroupBy(entry => entry.SlotType)
           let y = kind.Key switch { EType.EObj => 5, EType.EStructure => 2, _ => 0 }
           from entry in kind.Index()
           select Put(kind.Key, entry.Item.CreateName, new Vector2(-20 + 40f * entry.Index / kind.Count(), y)),
    ];

    /// <summary>
    /// Places the piece only on a free spot, since the same click removes whatever it overlaps.
    /// </summary>
    private void Place(EType kind, string name, float x, float y)
    {
        rig.ChoosePiece(kind, name);
        rig.RightClickBoard(x, y);
    }

    /// <summary>
    /// The three seconds let the load finish. A refused load raises nothing here, so callers check
    /// the current level or the notice.
    /// </summary>
    private void Load(string level)
    {
        Creator.levelInputField.Value = level;
        rig.ClickTagged("CreatorLoad");
        rig.Run(3);
    }

    /// <summary>
    /// Returns the full text of each worksheet, so that sheets can be compared by content, whatever
    /// their parts are called.
    /// </summary>
    private List<string> SheetParts()
    {
        using var archive = ZipFile.OpenRead(WorkbookFile);
        return [.. archive.Entries
            .Where(part => part.FullName.StartsWith("xl/worksheets/", StringComparison.Ordinal))
            .Select(part => new StreamReader(part.Open()).ReadToEnd())];
    }
}
