namespace Ringhold;

/// <summary>The two ways out of a battle, which the pause panel and the end panel share.</summary>
internal static class BattleExits
{
    public static void Restart()
    {
        GameLoop.Instance.ReloadBattle = true;
        GameLoop.Instance.ReloadScene(true);
    }

    public static void ToMenu(bool firstPassLevel)
    {
        GameLoop.Instance.ReloadBattle = false;
        GameLoop.Instance.FirstPassLevel = firstPassLevel;
        GameLoop.Instance.LoadScene(SceneNames.Menu);
    }
}
