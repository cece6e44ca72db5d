namespace Ringhold.Dev;

/// <summary>The screens of a battle.</summary>
internal static class BattleScreens
{
    private static readonly Launch battle = new() { Scene = SceneNames.Battle };

    public static NamedScreen[] All { get; } =
    [
        new("board", battle, rig => rig.Run(3)),
        new("hits", new Launch { Scene = SceneNames.Battle, Level = "1-3" }, Volley),
    ];

    // An enemy structure struck ten times in quick succession, as a crowd of turrets strikes it, with the numbers of
    // the last hits still in the air.
    private static void Volley(Rig rig)
    {
        rig.Run(3);
        var target = GameEntity.AllEnemyStructures()[0];
        var keep = GameEntity.StructureCollection.Behaviors[0];
        foreach (var amount in (int[])[12, 30, 7, 145, 28, 9, 60, 31, 5, 88])
        {
            target.ApplyDamage(target.Position, amount, keep, 1);
            rig.Step(4);
        }
    }
}
