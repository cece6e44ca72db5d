/*
 * Composes the scrolling map: one wide content node, with the sea at the bottom, then the islands,
 * the paths and flags, and the sky on top. Build makes the islands before PlantFlags, which hands
 * them to the levels that reveal them. PlantFlags turns the table rows into linked LevelItems and
 * returns the first one. CentreOf turns an island's number, counted from 1, into a place on the
 * content, and the other placements rest on it.
 */
using static Ringhold.Layouts.Kit;

namespace Ringhold.Layouts;

/// <summary>The islands in a row, with a flag for each level of the map table that the game has.</summary>
internal static class MapLayout
{
    private const float IslandPitch = 1660;
    private const float OpenSea = 130;
    private const float Width = MapExcel.IslandCount * IslandPitch + 2 * OpenSea;

    /// <summary>
    /// A name serves as the node's name, the picture's file name and, in capitals, the end of the
    /// text key. Its position gives the island's number, so the order has to match the table's
    /// island column.
    /// </summary>
    private static readonly string[] islandNames = ["Greenhold", "Frostreach", "Sunscar", "Mistmire", "Skyroot"];

    /// <summary>Where the first path starts, on the first island.</summary>
    private static readonly Vector2 keepGate = new(-560, 60);

    public static UIMap Build()
    {
        var content = new UiNode("Content").Sized(Width, Screen.Height).Docked(Anchor.Left);
        content.With(SeaLayout.Surface(Width, IslandPitch, OpenSea));
        IsLand[] islands = [.. islandNames.Select((name, index) => content.Holding(Island(name, index + 1)))];
        var firstLevel = PlantFlags(content, islands);
        content.With(SeaLayout.Sky(Width));

        var view = new UiNode("View").Stretched().With(content)
            .With(new ScrollView { Content = content, Direction = Axes.Horizontal });
        var medals = Counter(Art.Sprite("icons/other/OrcMedal"), 220, out var medalCount)
            .Docked(Anchor.TopLeft, 28, -28).With(new TipsInfoer { showText = "TIPS_MEDAL" });
        return new Canvas("UIMap").Rooted(shown: true, view, medals).Add(new UIMap
        {
            mapContent = content,
            isLands = islands,
            firstLevel = firstLevel,
            startCountText = medalCount,
        });
    }

    /// <summary>
    /// Island 1 is centred at 130 + 0.5 * 1660 = 960 and island 2 at 2620.
    /// </summary>
    private static Vector2 CentreOf(int island) => new(OpenSea + (island - 0.5f) * IslandPitch, 0);

    private static Vector2 PlaceOf(MapExcel.SheetData row) => CentreOf(row.island) + row.position;

    private static LevelItem PlantFlags(UiNode content, IsLand[] islands)
    {
        var tables = GameData.ExcelFactory;
        var rows = tables.MapExcel.dataArray.Where(row => tables.levelDataDIC.ContainsKey(row.levelname)).ToList();
        // Added before the flags, so that the dots of a later level don't cover the stone of an
        // earlier one.
        var paths = content.AddChild(new UiNode("Paths").Anchored(Anchor.Left));
        var items = rows.ToDictionary(row => row.levelname, row =>
        {
            // The road comes from the first row that names this level as a next one. A level that
            // no remaining row leads to gets its road from the gate on the first island, at (400,
            // 60).
            var before = rows.Find(other => other.nextlevels.Contains(row.levelname));
            var path = LevelItemLayout.Path(before is null ? CentreOf(1) + keepGate : PlaceOf(before), PlaceOf(row));
            var island = row.revealisland ? islands[row.island - 1] : null;
            return content.Holding(LevelItemLayout.Build(row, PlaceOf(row), paths.AddChild(path), island));
        });
        // A second pass, because a row may lead to a level further down the table whose item
        // didn't exist in the first. Intersect drops the names that the game has no level data
        // for, which would otherwise fail the lookup.
        foreach (var row in rows)
            items[row.levelname].nextLevels.AddRange(row.nextlevels.Intersect(items.Keys).Select(name => items[name]));
        return items[rows[0].levelname];
    }

    private static IsLand Island(string name, int number)
    {
        var picture = new Image("IslandBG", Art.Sprite("map/islands/" + name));
        Image[] smokes =
        [
            Smoke(-390, 250, 0), Smoke(70, 290, 1), Smoke(470, 220, 2), Smoke(-470, -10, 3), Smoke(-20, 30, 4),
            Smoke(450, -30, 5), Smoke(-290, -230, 6), Smoke(250, -240, 7),
        ];
        // Thinned one by one, the banks would show their hidden edges through one another: they fade as one cloud.
        var cover = new CanvasGroup { FadesAsOne = true };
        var haze = new UiNode("Smokes").With(smokes).With(cover);
        var banner = Ribbon(Label("ISLAND_" + name.ToUpperInvariant(), 42)).At(0, -478).Scaled(0.8f);
        return new UiNode(name).Anchored(Anchor.Left, CentreOf(number).X).With(picture).With(haze).With(banner)
            .Add(new IsLand { islandBG = picture, smokes = smokes, smokeCover = cover });
    }

    private static Image Smoke(float x, float y, int index)
    {
        // The index varies the banks so that they don't drift in step: number 1 moves left over
        // 9.8 seconds, number 4 moves right over 12.2, and both use picture 1.
        var side = index % 2 == 0 ? 1 : -1;
        var smoke = new Image("Smoke", Art.Sprite("map/Smoke" + index % 3)).At(x, y);
        var period = 9 + 0.8f * index;
        return smoke.With(new Animator(new AnimationClip("Drift", period)
            .Position(smoke, (0, x, y), (period / 2, x + 36 * side, y + 10), (period, x, y)).Looped()));
    }
}
