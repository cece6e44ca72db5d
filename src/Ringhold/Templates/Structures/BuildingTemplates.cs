using static Ringhold.Templates.StructureBuilder;
using static Ringhold.Templates.Widgets;

namespace Ringhold.Templates;

/// <summary>The structures without a gun.</summary>
internal static class BuildingTemplates
{
    public static Template[] All() =>
    [
        new("CenterBase", CenterBase),
        new("Collector", () => Building("Collector")
            .WithOverlay(Picture("CollectSR", "buildings/Collector/Glow"))
            .With(new StructureCollectHandler { startCollectTime = 4, collectInterval = 10, getCoinAmount = 20 })),
    ];

    private static SceneObject CenterBase()
    {
        var body = new StructureBody { Top = 0.9f, ShadowWidth = 1.75f, ShadowY = -0.6f, Immovable = true };
        return Assemble("CenterBase", new CenterBase(), body, "buildings/CenterBase")
            .WithOverlay(Picture("CollectSR", "buildings/CenterBase/Glow"))
            .With(new StructureCollectHandler { startCollectTime = 5, collectInterval = 10, getCoinAmount = 20 });
    }
}
