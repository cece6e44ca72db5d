namespace Ringhold.Tests;

/// <summary>The levels' layouts, as the battle's first view shows them.</summary>
public sealed class FirstViewTests
{
    // Over a structure's health bar: the bar itself and the marks that stand over it.
    private const float MarkRoom = 0.4f;

    // Under its foot: its shadow and its lower edge.
    private const float FootRoom = 0.4f;

    private const float HalfWidth = 0.6f;

    private static readonly string[] topControls =
        [UIBattle.WaveBarTag, UIBattle.SpeedButtonTag, UIBattle.SettingButtonTag];

    // 3-3's fortress throws its spears three units: any nearer the Keep it reaches the turrets round it, and any
    // farther the turrets cannot reach it, and either way the level is no longer the one it was tuned to be. Its
    // crown stands under the wave bar until the player looks up.
    private static readonly (string Level, string Name)[] known = [("3-3", "Stronghold")];

    [Fact]
    public void No_enemy_structure_in_the_first_view_stands_under_the_controls_at_its_top()
    {
        var faults = new List<string>();
        using (var first = Rig.StartGame())
            foreach (var level in GameData.WaveFactory.envriontmentDIC.Keys.ToList())
                faults.AddRange(Hidden(level));
        Assert.Empty(faults);
    }

    private static IEnumerable<string> Hidden(string level)
    {
        using var rig = Rig.StartGame(level: level);
        var found = new List<string>();
        foreach (var (width, height) in new[] { (1280, 720), (1024, 768) })
        {
            Screen.Resize(width, height);
            rig.Run(3);
            var screen = new Rect(Vector2.Zero, Screen.Size);
            var controls = topControls.SelectMany(Scene.FindByTag).OfType<UiNode>().Where(control => control.IsLive)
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
                    .Select(control => $"{level} at {width}x{height}: {hostile.Name} at {hostile.Position} under {control.Tag}"));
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
