namespace Ringhold.Tests;

/// <summary>The levels' layouts, as the battle's first view shows them.</summary>
public sealed class FirstViewTests
{
    // Over a structure's health bar: the bar itself and the marks that stand over it.
    private const float MarkRoom = 0.4f;

    // Under its foot: its shadow and its lower edge.
    private const float FootRoom = 0.4f;

    private const float HalfWidth = 0.6f;

    // Over the battle: the bar along the top with the buttons beside it, and the weather's gauges down the left edge.
    private static readonly string[] battleControls =
        [UIBattle.WaveBarTag, UIBattle.SpeedButtonTag, UIBattle.SettingButtonTag, Layouts.GaugesLayout.GaugeTag];

    // What stands over the board until the battle starts, while the player sizes the level up: the level panel, and
    // the buttons over the slot bar or, in the modes without one, the strip that explains the mode.
    private static readonly string[] briefingControls =
        [UIBattle.LevelPanelTag, "ChooseCardsBtn", "StartBattleBtn", "Briefing"];

    // 3-3's fortress throws its spears three units: any nearer the Keep it reaches the turrets round it, and any
    // farther the turrets cannot reach it, and either way the level is no longer the one it was tuned to be. Its
    // crown stands under the wave bar until the player looks up.
    private static readonly (string Level, string Name)[] knownAtTop = [("3-3", "Stronghold")];

    // Each of 3-8's eggs stands in a gap of the ring of rocks. Low enough to clear the panel, the upper ones would
    // stand on the rocks below them, and far enough right to clear it they would leave the ring. 5-8's Altar stands
    // on the axis below the healing well, and high enough to clear the buttons it would stand on the well.
    private static readonly (string Level, string Name)[] knownBeforeBattle = [("3-8", "MonsterEgg"), ("5-8", "Altar")];

    [Fact]
    public void No_enemy_structure_in_the_first_view_stands_under_the_controls_at_its_top_or_its_edge()
    {
        var faults = new List<string>();
        using (var first = Rig.StartGame())
            foreach (var level in GameData.WaveFactory.envriontmentDIC.Keys.ToList())
                faults.AddRange(Hidden(level, challenge: false, battleControls, knownAtTop));
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    // A challenge adds its rules to the panel, which can make it taller.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void No_enemy_structure_before_the_battle_stands_under_the_level_panel_or_its_buttons(bool challenge)
    {
        var faults = new List<string>();
        using (var first = Rig.StartGame())
            foreach (var level in GameData.WaveFactory.envriontmentDIC.Keys.ToList()
                .Where(level => !challenge || GameData.ExcelFactory.GetLevelDataByName(level) is { haschallenge: true }))
                faults.AddRange(Hidden(level, challenge, briefingControls, knownBeforeBattle));
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    private static IEnumerable<string> Hidden(
        string level, bool challenge, string[] tags, (string Level, string Name)[] known)
    {
        using var rig = Rig.StartGame(level: level, challenge: challenge);
        var found = new List<string>();
        foreach (var (width, height) in new[] { (1280, 720), (1024, 768) })
        {
            Screen.Resize(width, height);
            rig.Run(3);
            var screen = new Rect(Vector2.Zero, Screen.Size);
            var controls = tags.SelectMany(Scene.FindByTag).OfType<UiNode>().Where(control => control.IsLive)
                .Select(control => (control.Tag, control.ScreenRect)).ToList();
            foreach (var hostile in GameEntity.AllEnemyStructures().Select(structure => structure.SceneObject)
                .Where(hostile => !known.Contains((level, hostile.Name))))
            {
                var top = (hostile.FindChild("HealthBar") ?? hostile).Position.Y + MarkRoom;
                var corner = Camera.Main.WorldToScreen(hostile.Position + new Vector2(-HalfWidth, -FootRoom));
                var far = Camera.Main.WorldToScreen(new Vector2(hostile.Position.X + HalfWidth, top));
                if (Within(new Rect(corner, far), screen) is not { } seen)
                    continue;
                found.AddRange(controls.Where(control => seen.Overlaps(control.ScreenRect))
                    .Select(control => $"{level}{(challenge ? " challenge" : "")} at {width}x{height}: {hostile.Name} at {hostile.Position} under {control.Tag}"));
            }
        }

        return found;
    }

    // The part of the picture that lies on the screen, if any does.
    private static Rect? Within(Rect picture, Rect screen)
    {
        var (min, max) = (Vector2.Max(picture.Min, screen.Min), Vector2.Min(picture.Max, screen.Max));
        return min.X < max.X && min.Y < max.Y ? new Rect(min, max) : null;
    }
}
