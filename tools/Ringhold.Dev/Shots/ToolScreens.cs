/*
 * Builds two screens of the developer's scenes, steering the pointer by board coordinates and not
 * by buttons.
 */
namespace Ringhold.Dev;

/// <summary>The level creator and the test scene.</summary>
internal static class ToolScreens
{
    public static NamedScreen[] All { get; } =
    [
        new("creator", new Launch { Creator = true, Level = "1-3" }, rig =>
        {
            rig.Run(0.5f);
            rig.ChoosePiece(EType.EStructure, "RageTotem");
            rig.RightClickBoard(-2, -3);
            rig.PointAtBoard(0.5f, 3);
            rig.Run(0.5f);
        }),
        new("test-scene", new Launch { Scene = SceneNames.Test }, rig =>
        {
            // Three rows, at y -2, 0 and 2. The keys carry no position, so the pointer must be
            // moved before each one.
            for (var y = -2; y <= 2; y += 2)
            {
                rig.PointAtBoard(2, y);
                rig.Key(Key.T);
                rig.PointAtBoard(6, y);
                rig.Key(Key.S);
            }

            rig.Run(3.2f);
        }),
    ];
}
