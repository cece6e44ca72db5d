/*
 * Builds the framed preview of a level and gives the MiniMap the functions that make its contents:
 * the scenery for a level and the slots for its points. Scenery paints from the ground up, in
 * patches, centre, tufts, plants and ring, and scales board units to the picture through Unit.
 */
using static Ringhold.Layouts.Kit;

namespace Ringhold.Layouts;

/// <summary>The framed picture of a level's board, in that level's own landscape.</summary>
internal static class MiniMapLayout
{
    private const float Size = 600;
    private const float Unit = Size / MiniMap.Span;

    public static MiniMap Build()
    {
        var land = new Image("Land") { MasksChildren = true }.Sized(Size, Size);
        return new UiNode("MiniMap").Sized(Size + 24, Size + 24)
            .With(land, new Image("Frame", Art.Sprite("map/Frame")).Stretched())
            .Add(new MiniMap
            {
                mapFrame = land,
                sceneryPrefab = Scenery,
                esPointPrefab = () => LevelInfoLayout.Slot(icon => new ESPoint { icon = icon }),
                eobjPoint = () => LevelInfoLayout.Slot(icon => new EObjPoint { icon = icon }),
                buildingPoint = () => LevelInfoLayout.Slot(icon => new BuildingPoint { icon = icon }),
            });
    }

    private static UiNode Scenery(LevelDataExcel.SheetData level)
    {
        var climate = Climates.All.First(climate => climate.Type == level.leveltype);
        // Seeded with the level's id, so a level gets the same picture each time. Adding, removing
        // or reordering draws below changes the pictures of existing levels.
        var dice = new Random(level.id);
        var radius = level.centerrange * Unit;
        var scenery = new UiNode("Scenery");

        // Lazy: in a plain loop a spot's two numbers are drawn just before its sprite is picked.
        // The sorted loop for the plants draws its 90 spots first and picks afterwards.
        IEnumerable<Vector2> Spots(int count) => Enumerable.Range(0, count)
            .Select(_ => new Vector2(dice.Range(-0.5f, 0.5f), dice.Range(-0.5f, 0.5f)) * Size);

        void Put(Sprite sprite, Vector2 spot, float scale, Color color) => scenery.With(
            new Image(sprite.Name, sprite) { Color = color, Size = sprite.Size * Unit * scale }.At(spot.X, spot.Y));

        var (patches, tufts, plants) =
            (Art.Folder("ground/patches"), climate.Pictures("Decorations"), climate.Pictures("Plants"));
        foreach (var (index, spot) in Spots(16).Index())
            Put(dice.Pick(patches), spot, 1, Color.Hex(index % 2 == 0 ? climate.Light : climate.Shade));
        Put(Art.Sprite(climate.Centre), Vector2.Zero, 1, Color.White);
        foreach (var spot in Spots(50))
            Put(dice.Pick(tufts), spot, 1.3f, Color.White);
        // Plants stay 60 clear of the field's radius. Sorting from top to bottom lets the lower
        // ones overlap those behind them.
        foreach (var spot in Spots(90).Where(spot => spot.Length() > radius + 60).OrderByDescending(spot => spot.Y))
            Put(dice.Pick(plants), spot, 1.2f, Color.White);

        // The picture is 4.8 radii of its ring across, so that its shade reaches the corners around any field.
        return scenery.With(Icon("map/FieldRing", radius * 4.8f));
    }
}
