/*
 * Checks that the tutorial's words about the orcs leave the battle readable. ScreenRig brings
 * level 1-3 to the named step, then the words' rectangle is held against points on the board and
 * against whole controls on the interface.
 */
namespace Ringhold.Tests;

public sealed class GuideTipsTests
{
    /// <summary>
    /// Tags of the battle's own controls, each expected exactly once in the scene.
    /// </summary>
    private static readonly string[] controls =
        [UIBattle.LevelPanelTag, UIBattle.WaveBarTag, UIBattle.SpeedButtonTag, UIBattle.SettingButtonTag];

    [Theory]
    [InlineData("tutorial", "en", 1280, 720)]
    [InlineData("tutorial", "ru", 1280, 720)]
    [InlineData("tutorial", "en", 1024, 768)]
    [InlineData("tutorial", "de", 1024, 768)]
    [InlineData("tutorial-archers", "en", 1280, 720)]
    [InlineData("tutorial-archers", "es", 1024, 768)]
    public void Words_about_the_orcs_leave_all_their_structures_the_keep_and_the_battles_controls_in_sight(
        string step, string language, int width, int height)
    {
        using var rig = ScreenRig.Reach(step, width, height, new Launch { Language = language, Level = "1-3" });

        var words = TipsManager.Instance.guideTips.frame.ScreenRect;
        Assert.True(TipsManager.Instance.guideTips.IsShown);
        var hostiles = GameEntity.AllEnemyStructures();
        // The exact count keeps the loop below from passing on an empty or partial list.
        Assert.Equal(3, hostiles.Count);
        foreach (var hostile in hostiles)
        {
            // Its feet, and the middle of its body above them.
            var (feet, body) = (hostile.Position, hostile.Position + new Vector2(0, EnemyStructure.BodyRadius));
            // Hiding either point is a failure, though the words may cover the structure's edges.
            Assert.False(words.Contains(ToScreen(feet)) || words.Contains(ToScreen(body)),
                $"The words at {words} hide the {hostile.SceneObject.Name}.");
        }

        var keep = GameRes.CenterBase!.Position;
        foreach (var point in (Vector2[])[keep, keep + new Vector2(0, 0.5f)])
            Assert.False(words.Contains(ToScreen(point)), $"The words at {words} hide the Keep.");

        // Controls are already in screen space and are tested whole, with no conversion.
        foreach (var control in controls.Select(tag => ((UiNode)Scene.FindByTag(tag).Single()).ScreenRect))
            Assert.False(words.Overlaps(control), $"The words at {words} cover the control at {control}.");
    }

    private static Vector2 ToScreen(Vector2 point) => Camera.Main.WorldToScreen(point);
}
