using static Ringhold.Templates.Widgets;

namespace Ringhold.Templates;

// What the climates do to structures, and what structures can do about them.
internal static partial class StructureBuilder
{
    private static readonly Color heat = Color.Hex(0xf0553f, 0.55f);
    private static readonly Color warmth = Color.Hex(0xffa53a, 0.8f);

    /// <summary>Keeps the cold off everything in its range.</summary>
    public static SceneObject WithFirePoint(this SceneObject structure, bool isCenterBase = false)
    {
        var detector = new CircleCollider { IsTrigger = true };
        var ring = AuraRing("Warmth", warmth).With(detector).With(new FireDetector());
        return structure.With(ring)
            .With(new StructureFirePoint { isCenterBase = isCenterBase, coldTR = ring, detector = detector });
    }

    /// <summary>Thaws what stands within a range, on snow and ice.</summary>
    public static SceneObject WithWarmAura(this SceneObject structure, float range)
    {
        var ring = AuraRing("Warmth", warmth);
        return structure.With(ring)
            .With(new StructureFireHandler { enableWhenSnow = true, initFireRange = range, coldTR = ring });
    }

    /// <summary>Clears the fog in its range.</summary>
    public static SceneObject WithFogLight(this SceneObject structure, bool isCenterBase = false) => structure
        .With(new SceneObject("Light") { Layer = Layers.Light }.With(new CircleCollider { IsTrigger = true }))
        .With(new StructureLightHandler { isCenterBase = isCenterBase });

    // Just enough light that the player never loses a structure of their own in the fog.
    private static SceneObject Glimmer() => new SceneObject("Glimmer") { Layer = Layers.Light }
        .With(new CircleCollider { Radius = 0.6f, IsTrigger = true });

    private static SceneObject ExposedToClimates(this SceneObject structure, StructureBody body) => body.Immovable
        ? structure
        : structure
            .With(AuraRing("Heat", heat).Hidden())
            .With(Tiles(body.ShadowY - 0.2f, Color.Hex(0xff8a3a)).Scaled(0.75f).Hidden())
            .With(Glimmer())
            .With(new StructureHeatPointHandler { heatRange = body.HeatRange })
            .With(new StructureCloseHeatHandler())
            .With(new StructureColdHandler())
            .With(new StructureCoverSnowHandler())
            .With(new StructureRainHandler())
            .With(new StructureSlideHandler());
}
