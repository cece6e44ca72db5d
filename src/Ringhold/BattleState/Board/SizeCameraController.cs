namespace Ringhold;

/// <summary>The crush mode's camera. It starts with the whole table in view, above the strength gauge.</summary>
public sealed class SizeCameraController : WheelZoomController
{
    private const float RimWidth = 0.9f;

    // Of the screen's height.
    private const float GaugeShare = 0.14f;

    public override void Initialize()
    {
        cam.OrthographicSize = (GameData.CurrentLevelData.centerrange + RimWidth) / (1 - GaugeShare);
        SceneObject.Position = new Vector2(0, -cam.OrthographicSize * GaugeShare);
    }
}
