using Ringhold.Templates;

namespace Ringhold.Layouts;

/// <summary>The landscape of a level type: its ground, and the woods and rocks around the playable circle.</summary>
internal static class SceneryLayout
{
    public const float TileScale = 1.35f;

    // Enemies arrive one unit outside the circle, and must not seem to walk through anything.
    private const float Clearance = 2.1f;

    public static SceneObject Build(Climate climate)
    {
        var plants = climate.Pictures("Plants");
        return new SceneObject(climate.Type.ToString()).Hidden().With(
            Strewn("Patches", SortingOrders.Land, stamps => new Scatter
            {
                stampRenderer = stamps,
                sprites = Art.Folder("ground/patches"),
                spacing = 3.1f,
                density = _ => 0.75f,
                scale = (0.6f, 1.35f),
                colors = [Color.Hex(climate.Light), Color.Hex(climate.Shade)],
            }),
            Strewn("Markings", SortingOrders.Land, stamps => new Scatter
            {
                stampRenderer = stamps,
                sprites = climate.Pictures("Markings"),
                spacing = 3.4f,
                density = place => place.Length() < 3 ? 0 : 0.7f,
                scale = (0.8f, 1.2f),
            }),
            Widgets.Picture("Centre", climate.Centre, SortingOrders.Land + 1),
            Strewn("FarDecorations", SortingOrders.Decoration, stamps => new Scatter
            {
                stampRenderer = stamps,
                sprites = climate.Pictures("Decorations"),
                spacing = 1.8f,
                density = place => IsDecorated(place) ? 0 : 0.8f,
            }),
            Strewn("Surroundings", SortingOrders.Shadow, stamps => new Scatter
            {
                stampRenderer = stamps,
                sprites = [.. plants, .. plants, .. climate.Pictures("Landmarks")],
                spacing = 1.7f,
                scale = (0.95f, 1.35f),
                density = Thickets,
                sway = sprite => plants.Contains(sprite) ? 0.025f : 0,
                shadow = Art.Sprite("widgets/Shadow"),
            }),
            WeatherLayout.Emitter("Air", SortingOrders.Weather, alwaysOn: true, climate.Air()).With(new FollowView()));
    }

    private static SceneObject Strewn(string name, int order, Func<StampRenderer, Scatter> scatter) =>
        new SceneObject(name).With(layer => scatter(layer.Add(new StampRenderer { SortingOrder = order })));

    // The decorations' own grid has one more step to the left and below than to the right and above.
    private static bool IsDecorated(Vector2 place)
    {
        var steps = Vector2.Abs(place / TileScale + new Vector2(0.5f));
        return Math.Max(steps.X, steps.Y) < EnvrionmentCreator.DecoReach;
    }

    // A belt around the field, which breaks up into groves and clearings farther out.
    private static float Thickets(Vector2 place)
    {
        // What stands below the circle reaches up towards it.
        var gap = Math.Min(place.Length(), (place + Vector2.UnitY).Length()) - GameData.CurrentLevelData.centerrange;
        var groves = MathF.Sin(place.X * 0.4f + 2 * MathF.Sin(place.Y * 0.23f)) * MathF.Cos(place.Y * 0.45f);
        return gap < Clearance ? 0 : gap < Clearance + 4 ? 0.85f : 0.45f + 0.6f * groves;
    }
}
