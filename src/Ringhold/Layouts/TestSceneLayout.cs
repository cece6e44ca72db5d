/*
 * Builds a small scene for trying out one turret against one enemy on grassland. The grass preset
 * gives the camera its background and picks the climate for the scenery, and Single throws unless
 * exactly one climate has that type. The TestBoard is attached before the TestManager that refers
 * to it.
 */
using static Ringhold.Layouts.Kit;

namespace Ringhold.Layouts;

/// <summary>The test scene. To try another turret or enemy, change the two rows named here.</summary>
internal static class TestSceneLayout
{
    public static SceneObject Build()
    {
        var scene = new SceneObject("Test");
        var meadow = GameData.GetEnvironmentPreset(LevelType.Grass);
        scene.AddChild("Camera").Add(new Camera { Background = meadow.LandColor });
        var scenery = SceneryLayout.Build(Climates.All.Single(climate => climate.Type == meadow.LevelType));
        scene.AddChild(scenery).Active = true;
        scene.AddChild(new Canvas("Keys").With(
            Chip().AsRow(0, new Insets(28, 14, 28, 20)).Docked(Anchor.Bottom, 0, 24).With(Label("TEST_KEYS"))));
        return scene.With(new TestManager { testBoard = scene.Add(new TestBoard { turretID = 1, spawnEnemyID = 1 }) });
    }
}
