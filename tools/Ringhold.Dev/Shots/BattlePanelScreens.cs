namespace Ringhold.Dev;

/// <summary>The panels over a battle, and the gate that shuts on it.</summary>
internal static class BattlePanelScreens
{
    private static readonly Launch battle = new() { Scene = SceneNames.Battle, Level = "1-3" };

    public static NamedScreen[] All { get; } =
    [
        InBattle("wave", rig => rig.RunUntil(() => GameRes.CurrentWave > 0, 60), 1),
        InBattle("pause", rig => rig.Key(Key.Escape), 0.5f),
        InBattle("win", _ => BattleManager.Instance.Win(), 2.6f),
        InBattle("defeat", _ => BattleManager.Instance.ChangePeroid(GamePeriod.End), 3),
        InBattle("developer", _ => Scene.LiveObjects().Select(o => o.Find<UITest>()).OfType<UITest>().Single()
            .OnTestBtnClick(), 0.1f),
        InBattle("transition", _ => GameLoop.Instance.ReloadScene(false), 0.25f),
        InBattle("transition-shut", _ => GameLoop.Instance.ReloadScene(false), 1),
        InBattle("transition-hint", _ => GameLoop.Instance.ReloadScene(true), 1.2f),
    ];

    /// <summary>A battle that has just begun, a few seconds after something was done in it.</summary>
    public static NamedScreen InBattle(string name, Action<Rig> act, float seconds) => new(name, battle, rig =>
    {
        rig.Run(3);
        BattleManager.Instance.ChangePeroid(GamePeriod.Battle);
        rig.Run(6);
        act(rig);
        rig.Run(seconds);
    });
}
