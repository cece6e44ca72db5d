using static Ringhold.Layouts.Kit;

namespace Ringhold.Layouts;

/// <summary>The gauges of the weather, down the left edge. Each is hidden until its rule shows it.</summary>
internal static class GaugesLayout
{
    private const float BarWidth = 148;
    private const float BarHeight = 36;
    private const int MostTiles = 8;

    /// <summary>Each gauge's, so that what stands on the board can be kept clear of them.</summary>
    public const string GaugeTag = "Gauge";

    /// <summary>Adds the gauges to the scene, and returns the wave system that holds them.</summary>
    public static WaveSystem AddTo(SceneObject scene, out IReadOnlyList<UiNode> gauges)
    {
        // Below the middle, which is where a wave from the left is marked.
        var column = Column(10).Docked(Anchor.BottomLeft, 20, 300);
        scene.AddChild(new Canvas("Gauges", -1).With(column));
        var system = scene.Add(new WaveSystem
        {
            WaterProgress = Strain(column),
            EarthquakeProgress = Stacks(column),
            windProgress = Cycle(column, ChallengeRuleName.Wind, Palette.Cream),
            heavyRainProgress = Cycle(column, ChallengeRuleName.HeavyRain, Color.Hex(0x9cc8ff)),
            ViningProgress = Growth(column),
        });
        gauges = [.. column.Children.OfType<UiNode>()];
        return system;
    }

    private static ViningProgress Growth(UiNode column) =>
        Plate(column, ChallengeRuleName.Vining, Bar(BarWidth, BarHeight, Palette.Green, out var fill))
            .Add(new ViningProgress { progressBar = fill });

    private static BlizzardProgress Cycle(UiNode column, ChallengeRuleName rule, Color calm) =>
        Plate(column, rule, Bar(BarWidth, BarHeight, calm, out var fill))
            .Add(new BlizzardProgress { progressBar = fill, peaceColor = calm, blizzardColor = Palette.Red });

    private static WaterProgress Strain(UiNode column)
    {
        var marker = Patch(Palette.Ink, 12, 46).Anchored(Anchor.Center).With(Patch(Palette.Red).Stretched(3));
        var bar = Bar(BarWidth, BarHeight, Palette.Gold, out var fill).With(marker);
        return Plate(column, ChallengeRuleName.EarthQuake, bar).Add(new WaterProgress
        {
            progressBar = fill,
            dangerMarker = marker,
            normalColor = Palette.Gold,
            dangerColor = Palette.Red,
        });
    }

    private static EarthquakeProgress Stacks(UiNode column)
    {
        Image[] tiles = [.. Enumerable.Range(0, MostTiles).Select(_ => Patch(Palette.Ink, 15, 30))];
        var row = Row(4, tiles);
        return Plate(column, ChallengeRuleName.Blizzard, row).Add(new EarthquakeProgress
        {
            tiles = tiles,
            tileParent = row,
            activeColor = Palette.Crystal,
            inActiveColor = Color.Hex(0x1d1628),
        });
    }

    private static Image Plate(UiNode column, ChallengeRuleName rule, UiNode meter) => column.AddChild(
        Chip(0, 76).Named(rule.ToString()).Tagged(GaugeTag).Hidden().AsRow(8, new Insets(12, 4, 18, 10))
            .With(Icon($"icons/rules/{rule}", 56), meter)
            .With(new TipsInfoer { showText = GameMultiLang.KeyOf("CHALLENGE_", rule) }));
}
