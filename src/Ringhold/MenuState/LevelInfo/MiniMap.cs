namespace Ringhold;

/// <summary>A level's board in miniature, on which everything explains itself.</summary>
public sealed class MiniMap : Component
{
    /// <summary>The world units across the frame.</summary>
    public const float Span = 16;

    // Drawn to scale, things would be too small to tell apart or to touch.
    private const float Enlargement = 1.4f;

    private readonly List<SceneObject> points = [];

    public required Image mapFrame { get; init; }

    /// <summary>Makes the ring and the landscape around it, which the points stand on.</summary>
    public required Func<LevelDataExcel.SheetData, SceneObject> sceneryPrefab { get; init; }

    public required Func<ESPoint> esPointPrefab { get; init; }

    public required Func<EObjPoint> eobjPoint { get; init; }

    public required Func<BuildingPoint> buildingPoint { get; init; }

    public void SetMiniMap(LevelDataExcel.SheetData level)
    {
        mapFrame.Color = GameData.GetEnvironmentPreset(level.leveltype).LandColor;
        points.DestroyAll();
        points.Add(mapFrame.AddChild(sceneryPrefab(level)));

        var unit = mapFrame.Width / Span;
        var rows = GameData.WaveFactory.GetEnvriontment(level.levelname)?.dataArray ?? [];
        // From the back, so that what stands lower is drawn over what stands higher.
        foreach (var row in rows.OrderByDescending(row => row.posy))
        {
            var icon = points.Adopt(mapFrame, PointFor(row)).icon;
            var size = icon.Sprite?.Size ?? Vector2.One;
            icon.LocalPosition = new Vector2(row.posx, row.posy) * unit;
            icon.Size = size * unit * (size.X > 2 ? 1 : Enlargement);
        }
    }

    private InfoSlot PointFor(Envrionment.SheetData row) => row.etype switch
    {
        EType.Structure => buildingPoint().Showing(GameData.ExcelFactory.GetSlotDataByName(row.objname)),
        EType.EStructure => esPointPrefab().Showing(GameData.ExcelFactory.GetEStructureDataByName(row.objname)),
        _ => eobjPoint().Showing(row.objname),
    };
}
