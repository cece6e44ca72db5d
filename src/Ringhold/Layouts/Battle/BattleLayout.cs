/*
 * Assembles the battle scene under one root object and returns that root. The camera, the field
 * and the settings come first, since the manager and creator mode are built from them. Most panels
 * come from layouts of their own and are linked through the BattleManager's properties.
 */
namespace Ringhold.Layouts;

/// <summary>The battle scene: the field, the camera, the systems and the panels, linked to their manager.</summary>
internal static class BattleLayout
{
    public static SceneObject Build()
    {
        var scene = new SceneObject("Battle");
        var camera = scene.AddChild("Camera").Add(new Camera { Background = Color.Hex(0xb5cf72) });
        // The variable is needed for creator mode alone, but the field itself is added in either
        // mode.
        var field = scene.AddChild(BattlefieldLayout.Build()).Get<EnvrionmentCreator>();
        var config = GameData.Instance.Config;
        // Stays null outside test mode, so whoever uses the manager's DeveloperPanel has to allow
        // for that.
        var developerPanel = config.TestMode ? scene.Holding(DeveloperPanelLayout.Build()) : null;
        // The order of these lines matters, as C# runs an initialiser from top to bottom:
        // WaveSystem's line yields the gauges that UiIndicator's line takes.
        var battle = scene.Add(new BattleManager
        {
            CameraController = camera.SceneObject.Add(new CameraController { cam = camera }),
            ShootingCameraController = camera.SceneObject.Add(
                new ShootingCameraController { cam = camera, offsetIntensity = 0.25f, smoothSpeed = 10 }),
            SizeCameraController = camera.SceneObject.Add(new SizeCameraController { cam = camera }),
            BoardSystem = scene.Add(new BoardSystem { smoke = scene.AddChild(BoardLayout.Smoke()) }),
            DraggingHolder = BoardLayout.Dragging(scene),
            UiSlot = SlotBarLayout.Build(scene),
            UiShooting = ShootingLayout.Build(scene),
            UiCrush = CrushLayout.Build(scene),
            UiOrc = OrcLayout.Build(scene),
            WaveSystem = GaugesLayout.AddTo(scene, out var gauges),
            RuleSystem = scene.Add(new RuleSystem()),
            UiBattle = scene.Holding(BattleBarLayout.Build()),
            UiGameEnd = scene.Holding(GameEndLayout.Build()),
            UiGamePause = scene.Holding(PauseLayout.Build()),
            UiGuide = scene.Holding(TutorialLayout.Build()),
            UiIndicator = scene.Holding(IndicatorLayout.Build(gauges)),
            DeveloperPanel = developerPanel,
        });

        // The manager stays, never initialised: it runs the late pass, and pieces on the board pay into it.
        if (config.EnableCreateMode)
            CreatorLayout.AddTo(scene, battle, field.eobjParent);
        return scene;
    }
}
