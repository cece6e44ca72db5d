namespace Ringhold.Dev;

/// <summary>Works menus and windows with the pointer, as a player does.</summary>
public static class MenuPlay
{
    private const float WindowTime = 0.3f;

    /// <summary>The buttons and tabs in view that have the name. One with a label is named for its key.</summary>
    public static IEnumerable<UiNode> Controls(string name) =>
        Scene.LiveObjects().OfType<UiNode>().Where(node => node.Name == name && node.RaycastTarget);

    /// <summary>Clicks each in turn, and lets the window it opens or closes come to rest.</summary>
    public static void Choose(this Rig rig, params string[] names)
    {
        foreach (var name in names)
        {
            rig.Step();
            rig.Click(Controls(name).Single().ScreenRect.Center);
            rig.Run(WindowTime);
        }
    }

    /// <summary>Answers the confirmation dialog.</summary>
    public static void Answer(this Rig rig, bool confirm)
    {
        var dialog = TipsManager.Instance.confirmPanel;
        rig.Click((confirm ? dialog.confirmBtn : dialog.cancelBtn).SceneObject.Position);
        rig.Run(WindowTime);
    }
}
