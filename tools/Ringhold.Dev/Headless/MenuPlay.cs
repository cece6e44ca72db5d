namespace Ringhold.Dev;

/// <summary>Works menus and windows with the pointer, as a player does.</summary>
public static class MenuPlay
{
    private const float WindowTime = 0.3f;

    /// <summary>The buttons and tabs in view that have the name, which for one with a label is the label's key.</summary>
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
}
