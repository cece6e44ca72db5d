/*
 * Builds the ground of a battle as one tree under a single object and hands its pieces to an
 * EnvrionmentCreator on that same object. Scenery is built once for each of Climates.All, and all
 * the weather is built here too, so that the creator has every piece from the start. It gets some
 * as whole objects and others as the one component it needs.
 */
using Ringhold.Templates;

namespace Ringhold.Layouts;

/// <summary>The ground of a battle, with its scenery and weather.</summary>
internal static class BattlefieldLayout
{
    public static SceneObject Build()
    {
        var field = new SceneObject("Battlefield");
        // Wind, blizzard, earthquake, rain and mist hang from this object and so share its
        // FollowView. Sand and flood hang from the field itself.
        var sky = field.AddChild("Sky").With(new FollowView());
        // Kept in a local because two fields need the same object: the fog bank takes its
        // NightOverlay, and nightVolume the whole of it.
        var night = field.AddChild(LightingLayout.Night());
        return field.With(new EnvrionmentCreator
        {
            landSR = field.Add(new Land()),
            environments = [.. Climates.All.Select(climate => field.AddChild(SceneryLayout.Build(climate)))],
            decoParent = field.AddChild("Decorations"),
            decoObjPrefab = new Template("Deco", () => Widgets.Picture("Deco", null, SortingOrders.Decoration)),
            tileScale = SceneryLayout.TileScale,
            eobjParent = field.AddChild("Layout"),
            windEffect = sky.AddChild(WeatherLayout.Wind()).Get<Wind>(),
            blizzard = sky.AddChild(WeatherLayout.Blizzard()).Get<EnvrionmentEffect>(),
            earthQuake = sky.AddChild(WeatherLayout.EarthQuake()).Get<EnvrionmentEffect>(),
            heavyRain = sky.AddChild(WeatherLayout.HeavyRain()).Get<EnvrionmentEffect>(),
            rain = sky.AddChild(WeatherLayout.Rain()).Get<ParticleSystem>(),
            fog = sky.AddChild(WeatherLayout.Mist()).Get<ParticleSystem>(),
            fogBank = field.Add(new FogBank
            {
                fogPointPrefab = WeatherTemplates.FogPatch,
                smokeTint = Color.Hex(0x928ea2),
                night = night.Get<NightOverlay>(),
            }),
            sand = field.AddChild(WeatherLayout.Sand()).Get<ParticleSystem>(),
            water = field.AddChild(WeatherLayout.Flood()),
            nightVolume = night,
            lightCircle = field.AddChild(LightingLayout.LightCircle()),
            lightPat = field.AddChild(LightingLayout.Flare()).Get<ParticleSystem>(),
        });
    }
}
