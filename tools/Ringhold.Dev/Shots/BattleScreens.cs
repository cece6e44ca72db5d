namespace Ringhold.Dev;

/// <summary>The screens of a battle.</summary>
internal static class BattleScreens
{
    private static readonly Launch battle = new() { Scene = SceneNames.Battle };

    public static NamedScreen[] All { get; } =
    [
        new("board", battle, rig => rig.Run(3)),
    ];
}
